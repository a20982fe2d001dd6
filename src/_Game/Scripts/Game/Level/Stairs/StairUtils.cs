/*
 * Shapes flights by weighted chance. For each flight StairBuilder first calls GetDifficulty, then
 * passes the result with the previous flight's width to GetStairInfoWithoutConfig, which leaves
 * the drawing to GetWidthAndStepCount. Nothing is kept between calls, so the caller must carry the
 * last width along, starting from 0.
 */
namespace Game.Level;

/// <summary>The random rules that shape the flights of a level without a hand-made staircase.</summary>
public static class StairUtils
{
    public static readonly Vector2 STEP_SIZE = Vector2.One;

    private const int LastGentleFlight = 3;

    public static StairDifficulty GetDifficulty(int level, int difficultyCoefficient)
    {
        // Below level 10 the shift moves weight from VeryEasy to Medium and leaves Hard alone.
        // From level 10 on Easy loses it too, so Hard, which takes the remainder, grows by one
        // shift.
        int shift = 5 * difficultyCoefficient;
        (int veryEasy, int easy, int medium) = level switch
        {
            < 8 => (40 - shift, 35, 20 + shift),
            < 10 => (40 - shift, 30, 20 + shift),
            < 15 => (35 - shift, 30 - shift, 20 + shift),
            < 20 => (30 - shift, 30 - shift, 25 + shift),
            _ => (30 - shift, 30 - shift, 20 + shift),
        };

        int draw = Rng.Range(1, 100);
        // The weights add up to rising thresholds: at level 5 with coefficient 1 they are 35, 35
        // and 25, so a draw of 34 is VeryEasy, 69 Easy, 94 Medium and 95 Hard.
        return draw < veryEasy ? StairDifficulty.VeryEasy
            : draw < veryEasy + easy ? StairDifficulty.Easy
            : draw < veryEasy + easy + medium ? StairDifficulty.Medium
            : StairDifficulty.Hard;
    }

    public static StairInfo GetStairInfoWithoutConfig(int index, StairDifficulty difficulty, float lastWidth)
    {
        Vector2 direction = new(index % 2 == 0 ? -1 : 1, 0);
        if (index == 0)
            return new(STEP_SIZE, direction, StepCount: 2, StairFloorWidth: 4);

        GetWidthAndStepCount(lastWidth, difficulty, out float width, out int stepCount);
        // Flights 1 to 3 stay low: a draw of 5 or more steps is replaced by a smaller one, while
        // the width is kept.
        if (index <= LastGentleFlight && stepCount >= 5)
            stepCount = Rng.Range(2, 4);
        return new(STEP_SIZE, direction, stepCount, width);
    }

    /// <summary>The two landings together set the range of the shot, so each width makes up for the one before.</summary>
    public static void GetWidthAndStepCount(float lastWidth, StairDifficulty difficulty, out float width, out int stepCount)
    {
        // Arms are tried in order, and a narrow last landing leads to a wider one: Easy draws from
        // 6 to 8 after a width of 2, but from 4 to 6 after 3. Medium ignores the last width.
        IntRange widths = difficulty switch
        {
            StairDifficulty.VeryEasy =>
                lastWidth switch { < 2 => new(10, 12), < 4 => new(8, 10), < 6 => new(6, 8), _ => new(4, 7) },
            StairDifficulty.Easy => lastWidth < 3 ? new(6, 8) : new(4, 6),
            StairDifficulty.Medium => new(2, 5),
            _ => lastWidth switch { > 7 => new(1, 3), > 5 => new(2, 4), > 3 => new(3, 5), _ => new(4, 6) },
        };

        width = Rng.Range(widths);
        stepCount = difficulty switch
        {
            StairDifficulty.VeryEasy => 2,
            StairDifficulty.Easy => Rng.Range(2, 4),
            StairDifficulty.Medium => DrawTallFlight() ? 5 : 3,
            _ => DrawTallFlight() ? Rng.Range(5, 8) : 4,
        };
    }

    private static bool DrawTallFlight() => Rng.Range(1, 10) < 4;
}
