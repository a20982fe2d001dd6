/*
 * Checks the staircase from single flights up to whole levels, and the random choices that shape
 * it. StairBuilder turns a level or a StairConfiguration into a list of StairData, while
 * StairUtils picks a difficulty and, from that and the landing below, a width and a step count.
 * Fixed flights are compared number by number. Random ones are drawn many times and checked by
 * range, by the set of values seen or by their shares.
 */
using Game;
using Game.Level;
using TarnWick.Content.Level;

namespace Tests;

public class StairBuilderTests
{
    private const int FirstRandomLevel = 3;

    [Fact]
    [LaunchesGame]
    public void The_first_random_flight_has_its_fixed_shape_and_places() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        StairBuilder.Stair stair = TestLevel.Build(FirstRandomLevel).Builder.StairBuilder.Stairs[0];
        StairBuilder.StairData flight = stair.Data;

        // The first rectangle is the ground, 20 wide with its top at height 0. The flight climbs
        // to the left, so both steps start at the left edge, -10, and the upper one is a unit
        // shorter: their right edges are at -3 and -4, their tops at 1 and 2. The landing is
        // therefore at height 2, where the positions for the top floor and the enemy lie.
        Assert.Equal(
            [new(-10, -30, 20, 30), new(-10, 0, 7, 1), new Rect(-10, 1, 6, 1)], flight.StepInfo.Select(step => step.Rect));
        Assert.Equal(5, flight.GetTopFloorWidth());
        Assert.Equal(
            [new(-2.5f, 0), new(-3, 1), new(-7, 2), new(-5, 2), new(-12, 2), new(-10, 6), new(-10, 2), new Vector2(-6.5f, 0)],
            [
                flight.GetStepPosition(0), flight.GetStepPosition(1), flight.GetTopFloorPosition(), flight.GetEnemyPosition(),
                flight.GetEnemySpawnPosition(), flight.GetBossSpawnPosition(), flight.GetTeleportPosition(),
                flight.GetGroundFloorPosition(),
            ]);
        // This is the centre of the ground rectangle: -10 plus half of 20 is 0, and -30 plus half
        // of 30 is -15.
        Assert.Equal(new Vector2(0, -15), stair.GetWorldPosition());
        Assert.Equal(new Vector2(6, 1), stair.Steps[2]._collider.Size);
    });

    [Fact]
    [LaunchesGame]
    public void Random_flights_zigzag_from_landing_to_landing_and_start_gently() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        // The streak is set to its lowest value, and even then the first four flights have to stay
        // short.
        TestProfile.Player.FailCount = PlayerSave.MinFailCount;
        StairBuilder builder = TestLevel.Build(FirstRandomLevel).Builder.StairBuilder;

        for (int i = 0; i < 50; i++)
        {
            StairBuilder.StairData[] flights = builder.ComputeStairData(level: 40).Stairs;
            Assert.Equal(30, flights.Length);
            Assert.All(flights[..4], flight => Assert.InRange(flight.StepCount, 2, 4));
            Assert.All(flights.Zip(flights[1..]), pair =>
            {
                // Neighbouring flights climb in opposite directions.
                Assert.Equal(-pair.First.Direction.X, pair.Second.Direction.X);
                // The ground of a flight must end at the height of the landing below it, or the
                // staircase would have a gap or an overlap there.
                Assert.Equal(pair.First.GetTopFloorPosition().Y, pair.Second.StepInfo[0].Rect.Max.Y);
                Assert.InRange(pair.Second.StepCount, 2, 7);
            });
        }
    });

    [Fact]
    [LaunchesGame]
    public void A_hand_made_staircase_follows_its_lists_and_then_its_ranges() => Isolated.Run(_ =>
    {
        TestProfile.Load();
        TestLevel.Build();
        // Both lists are shorter than the staircase: the step counts cover three flights and the
        // width covers one, so the later flights show what happens when a list runs out.
        var config = new StairConfiguration { _stepCount = [7, 2, 3], _floorWidth = [1.5f] };

        StairBuilder.StairData[] flights = new StairBuilder(config, Stairs.Step, new(99, 5)).ComputeStairData(0).Stairs;

        // The 99 passed as the start does not survive, since x is worked out anew, but the height
        // of 5 is kept.
        Assert.Equal(new Vector2(0.5f, 5), flights[0].StartPosition);
        Assert.Equal([(7, 1f), (2, -1f), (3, 1f)], flights[..3].Select(flight => (flight.StepCount, flight.Direction.X)));
        // Past the listed counts the numbers come from a range, here 4 or 5 steps. Widths reach
        // their range of 4 to 7 sooner, from the second flight on, because that list has a single
        // entry.
        Assert.Equal([4, 5], flights[3..].Select(flight => flight.StepCount).Distinct().Order());
        Assert.All(flights[1..], flight => Assert.InRange(flight.GetTopFloorWidth(), 4, 7));
    });

    /// <summary>
    /// The fourth difficulty gets what is left of 99: at level 7 with coefficient 0 that is 99 - 39
    /// - 35 - 20 = 5. Raising the coefficient to 2 moves 10 shares from very easy to medium and
    /// leaves the other two as they were.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 39, 35, 20)]
    [InlineData(7, 2, 29, 35, 30)]
    [InlineData(8, 0, 39, 30, 20)]
    [InlineData(9, 1, 34, 30, 25)]
    [InlineData(10, 1, 29, 25, 25)]
    [InlineData(14, 0, 34, 30, 20)]
    [InlineData(15, 0, 29, 30, 25)]
    [InlineData(19, -2, 39, 40, 15)]
    [InlineData(20, 3, 14, 15, 35)]
    public void Difficulties_take_their_shares_of_ninety_nine(int level, int coefficient, int veryEasy, int easy, int medium) =>
        Isolated.Run(_ =>
        {
            // One share of 99 stands for 1000 draws, so dividing by Rounds gives shares directly,
            // and rounding absorbs a random drift of less than half a share.
            const int Rounds = 1000;
            int[] counts = new int[4];
            for (int i = 0; i < 99 * Rounds; i++)
                counts[(int)StairUtils.GetDifficulty(level, coefficient)]++;

            Assert.Equal([veryEasy, easy, medium], counts[..3].Select(count => (int)MathF.Round(count / (float)Rounds)));
        });

    /// <summary>
    /// A wide landing below makes the next one narrow: a hard flight is 3 or 4 wide above a landing
    /// of 5, but 1 or 2 above one of 8. The step count depends on the difficulty and stays the same
    /// whatever the width below.
    /// </summary>
    [Theory]
    [InlineData(StairDifficulty.VeryEasy, 1, "10 11", "2")]
    [InlineData(StairDifficulty.VeryEasy, 4, "6 7", "2")]
    [InlineData(StairDifficulty.VeryEasy, 6, "4 5 6", "2")]
    [InlineData(StairDifficulty.Easy, 2, "6 7", "2 3")]
    [InlineData(StairDifficulty.Easy, 3, "4 5", "2 3")]
    [InlineData(StairDifficulty.Medium, 9, "2 3 4", "3 5")]
    [InlineData(StairDifficulty.Hard, 8, "1 2", "4 5 6 7")]
    [InlineData(StairDifficulty.Hard, 5, "3 4", "4 5 6 7")]
    public void A_flights_shape_follows_its_difficulty_and_the_landing_below(
        StairDifficulty difficulty, float lastWidth, string widths, string steps) => Isolated.Run(_ =>
    {
        // The arguments are the same for all 200 draws, so the differences come from chance, and
        // that many draws make it very unlikely that a possible value is missed.
        StairInfo[] shapes =
            [.. Enumerable.Repeat(10, 200).Select(i => StairUtils.GetStairInfoWithoutConfig(i, difficulty, lastWidth))];

        Assert.Equal(widths, string.Join(' ', shapes.Select(shape => shape.StairFloorWidth).Distinct().Order()));
        Assert.Equal(steps, string.Join(' ', shapes.Select(shape => shape.StepCount).Distinct().Order()));
    });

    /// <summary>
    /// Levels 14 and 15 lie on either side of the point where the fifteen Classic colours start
    /// over. Legendary42 shows an outfit's own colour taking the place of the level's.
    /// </summary>
    [Theory]
    [InlineData(15, OutfitType.Classic, "2ABBDFFF")]
    [InlineData(14, OutfitType.Classic, "969696FF")]
    [InlineData(3, OutfitType.Legendary42, "FA383BFF")]
    public void Colours_cycle_unless_the_outfit_has_its_own(int level, OutfitType outfit, string color) =>
        Assert.Equal(color, LevelUtils.GetLevelColor(level, outfit).ToHex());
}
