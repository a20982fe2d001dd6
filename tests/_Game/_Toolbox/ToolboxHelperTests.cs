/*
 * Checks small helpers that need little or no scene: number and time formatting, a timer, seeded
 * text, rounding and remapping, stats built from modifiers, and a loop spread over steps. Most are
 * plain calls compared with worked values, with edge inputs beside ordinary ones. The timer and
 * the integer stat run under a host, which supplies frame time and captures the expected error.
 */
using Utility;
using VozerezUvaza;
using VozerezUvaza.Stats;

namespace Tests;

public class ToolboxHelperTests
{
    /// <summary>
    /// Rounding up works on the shown decimal, so 1050 becomes 1,1k. The unit is chosen before
    /// rounding, which is why 999999 gives 1000k and not 1m. A letter ratio other than 100 wraps
    /// the unit in a size tag.
    /// </summary>
    [Theory]
    [InlineData(999, false, false, 100, "999")]
    [InlineData(5000, false, true, 100, "5000")]
    [InlineData(1050, false, false, 100, "1k")]
    [InlineData(1050, true, false, 100, "1,1k")]
    [InlineData(999_999, true, false, 100, "1000k")]
    [InlineData(2_500_000, false, false, 70, "2,5<size=70%>m</size>")]
    public void Counts_are_contracted(int value, bool ceil, bool only10K, int letterRatio, string text) =>
        Assert.Equal(text, value.Contract(ceil, only10K, letterRatio));

    /// <summary>
    /// 3659.75 s is 1 h, 0 min and 59.75 s: the fraction is cut, not rounded, and zero minutes stay
    /// because hours precede them. Seconds standing alone keep their fraction.
    /// </summary>
    [Theory]
    [InlineData(3725.25f, false, true, "01 : 02 : 05")]
    [InlineData(3659.75f, false, true, "01 : 00 : 59")]
    [InlineData(5.5f, false, false, "5.5")]
    [InlineData(5, true, true, "00 : 05")]
    public void Durations_leave_out_leading_zero_parts(float seconds, bool minuteZeroes, bool secondZeroes, string text)
    {
        TimeExtension.HMS_Time time = TimeExtension.SecondToHMS(seconds);

        Assert.Equal(text, time.ToCustomString(false, minuteZeroes, secondZeroes));
        Assert.Equal(seconds, TimeExtension.HMSToSecond(time));
    }

    [Fact]
    public void A_timer_counts_only_while_it_plays_and_runs_past_zero() => Isolated.Run(host =>
    {
        var timer = new VozerezUvaza.Timer(VozerezUvaza.Timer.TimerType.Down, startTime: 0.05f, play: false);
        host.FrameSeconds = 0.1f;
        host.Step();
        // This call comes before Play and must not count; the one after it takes 0.05 - 0.1 =
        // -0.05.
        timer.UpdateTime();
        timer.Play();
        timer.UpdateTime();
        Assert.Equal(-0.05f, timer.CurrentTime, 1e-5f);
    });

    // From 1, the generator's states are 1, 270369, 67634689, 2647435461 and 307599695.
    [Fact]
    public void A_seeded_text_follows_its_xorshift_states() => Assert.Equal("AAAWC", UtilityExtension.GenerateRandomString(5, 1));

    [Fact]
    public void Rounding_remapping_and_fanning_hold_at_their_edges()
    {
        // Zero is raised to a full step of 5, while 10 is already a multiple and stays.
        Assert.Equal([5, 5, 10, 15], new[] { 0, 3, 10, 11 }.Select(value => value.CeilTo(5)));
        Assert.Equal([150, 200, 100], new[] { 5f, 20, -1 }.Select(value => MathExtension.Remap(value, new(0, 10, 100, 200))));
        // The source range is empty here, so the lower target is returned instead of dividing by
        // zero.
        Assert.Equal(7, MathExtension.Remap(3, 2, 2, 7, 9));
        Assert.Equal([0, -10, 10], MathExtension.GetDirectionAngles(3, 10));
        // An even count has no middle direction, so the fan starts half a step either side of
        // zero.
        Assert.Equal([5, -5, 15, -15], MathExtension.GetDirectionAngles(4, 10));
    }

    [Fact]
    public void A_stat_applies_its_contributions_in_order_and_follows_changes() => Isolated.Run(host =>
    {
        var stat = new IntStat();
        stat.SetBaseValue(10);
        Assert.Equal(10, stat.Value);

        stat.preAdditiveModifier.AddModifier("a", 5);
        stat.preAdditiveModifier.AddModifier("a", 500);
        stat.multiplicativeModifier.AddModifier("a", 2);
        stat.additivePercentageModifier.AddModifier("a", 10);
        stat.percentageModifier.AddModifier("a", 50);
        stat.postAdditiveModifier.AddModifier("a", -19);
        // (10 + 5) × 2 = 30, plus 10 percent is 33, and 50 percent of that is 16.5. With -19 the
        // result goes down to -3; without it, 16. The refused duplicate of 500 plays no part.
        Assert.Equal(-3, stat.Value);
        host.Logged(LogType.Error, "Cant replace existing key afor VozerezUvaza.Stats.StatModifier");

        stat.postAdditiveModifier.RemoveModifier("a");
        Assert.Equal(16, stat.Value);
    });

    [Theory]
    [InlineData(BoolStat.BoolMode.AllTrue, false)]
    [InlineData(BoolStat.BoolMode.AtLeastOne, true)]
    public void A_vote_needs_voters(BoolStat.BoolMode mode, bool whenSplit)
    {
        var stat = new BoolStat(mode);
        // Without voters the answer is false in both modes, even AllTrue.
        Assert.False(stat.Value);
        stat.AddModifier("a", true);
        Assert.False(stat.AddModifier("a", false));
        Assert.True(stat.Value);
        stat.AddModifier("b", false);
        Assert.Equal($"{whenSplit} because : a:True | b:False | ", stat.ToExplicitString());
    }

    [Theory]
    [InlineData(0.5f, new[] { 1, 1, 1 })]
    [InlineData(0.006f, new[] { 2, 3, 3, 3, 3, 3, 2, 1 })]
    [InlineData(0, new[] { 20 })]
    public void A_loop_takes_as_many_items_a_step_as_its_delay_allows(float delay, int[] batches)
    {
        List<int> taken = [0];
        using var loop = LoopDelayParameter.LoopThrough(new int[batches.Sum()], new(delay, 0.0167f), _ => taken[^1]++);
        while (loop.MoveNext())
            taken.Add(0);

        // The callback counts into the last slot, and a new slot opens after each step. The final
        // MoveNext takes nothing, hence the closing 0.
        Assert.Equal([.. batches, 0], taken);
    }
}
