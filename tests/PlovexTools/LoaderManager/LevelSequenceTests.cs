/*
 * Plays level sequences from index 0 upwards and compares the joined level names with an expected
 * string. Levels have one-letter names, so each character of that string is the answer for one
 * index.
 */
using PlovexTools.LoaderManager;
using PlovexTools.LoaderManager.Sequence;

namespace Tests;

public class LevelSequenceTests
{
    [Theory]
    [InlineData("abcde", 2, "abcdecdecd")]
    [InlineData("a", 0, "aaa")]
    public void A_loop_repeats_its_tail(string levels, int resetIndex, string expected)
    {
        // With "abcde" and reset index 2, index 5 returns to c, and c, d, e then repeat.
        var sequence = new LevelSequenceByLoop { _levelsData = [.. Levels(levels)], _resetIndex = resetIndex };

        Assert.Equal(expected, Play(sequence, expected.Length));
    }

    [Fact]
    public void The_latest_loop_reached_answers_and_earlier_indices_count_back_from_the_first()
    {
        // Indices 3 to 5 give a, b, a and from 6 on x. Before 3 the steps run backwards: 2 is b, 1
        // is a, 0 is b.
        var sequence = new LevelSequenceByLoopAndStep { _loops = [Loop(3, "a", "b"), Loop(6, "x")] };

        Assert.Equal("bababaxx", Play(sequence, 8));
    }

    [Fact]
    public void A_step_shuffles_each_block_by_its_seed_with_the_first_level_kept_first()
    {
        // Seed 1 draws 534011718, a multiple of 6; seed 2 draws 1655911537, one more than a multiple.
        var sequence = new LevelSequenceByLoopAndStep { _seed = 1, _loops = [Loop(0, "abcd")] };

        // With a fixed, the other three have 6 orders: remainder 0 goes with bcd, remainder 1 with
        // cdb.
        Assert.Equal("abcd" + "acdb", Play(sequence, 8));
    }

    private static List<ContentData> Levels(string names) => [.. names.Select(name => new SceneData { Name = $"{name}" })];

    private static LevelSequenceByLoopAndStep.Loop Loop(int from, params string[] steps) => new()
    {
        m_levelMin = from,
        m_steps = [.. steps.Select(step => new LevelSequenceByLoopAndStep.Step { m_levels = Levels(step) })],
    };

    private static string Play(LevelSequence sequence, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(index => sequence.GetLevel(index).Name));
}
