namespace Game.Level;

/// <summary>Lays out the flights that zigzag up between the two edges of the screen, and creates their blocks.</summary>
/// <param name="config">Null for a random staircase.</param>
/// <param name="stepPrefab">The template of every block.</param>
/// <param name="startPosition">Its y is the top of the first slab.</param>
public sealed partial class StairBuilder(StairConfiguration? config, StairStep stepPrefab, Vector2 startPosition)
{
    public const float FIRST_STAIR_HEIGHT = 30;
    public const float MAX_STAIR_HEIGHT = 10;

    private const int FlightCount = 30;

    /// <summary>How far blocks are drawn beyond the walls, so that a shake of the camera uncovers nothing.</summary>
    private const float WallOverhang = 3;

    public static float FULL_WIDTH => LevelUtils.GetScreenWidthInWS();

    /// <summary>From the bottom up.</summary>
    public List<Stair> Stairs { get; } = [];

    public static StairStep CreateStep(StairStepInfo info, StairStep template, int depth)
    {
        StairStep step = template.Clone();
        step.SetPosition(info.Rect.Center.X, info.Rect.Center.Y);
        step.SetSize(info.Rect.Width, info.Rect.Height);
        step.SetColor(info.Color);
        step.SetDepth(depth);
        return step;
    }

    public void Build() => Stairs.AddRange(ComputeStairData(Progression.Level.Current).Stairs.Select(CreateStair));

    public LevelStairData ComputeStairData(int level)
    {
        Color color = LevelUtils.GetCurrentLevelColor();
        var flights = new StairData[FlightCount];
        float y = startPosition.Y;
        float lastWidth = 0;
        for (int i = 0; i < flights.Length; i++)
        {
            StairInfo shape = config?.GetStairInfo(i) ?? StairUtils.GetStairInfoWithoutConfig(
                i, StairUtils.GetDifficulty(level, BalancingUtils.ComputeDifficultyCoeff()), lastWidth);
            float distanceFromWall = shape.StairFloorWidth + shape.StepCount + 1;
            flights[i] = new StairData
            {
                Index = i,
                StepCount = shape.StepCount,
                StepSize = shape.StepSize,
                Direction = shape.Direction,
                BaseColor = color,
                StartPosition = new(Maths.Sign(shape.Direction.X) * (FULL_WIDTH / 2 - distanceFromWall), y),
            };
            flights[i].ComputeStepsInfo();
            y = flights[i].GetLastStepPosition().Y;
            lastWidth = shape.StairFloorWidth;
        }

        return new(StairUtils.STEP_SIZE, color, flights);
    }

    /// <summary>Lower flights are drawn in front of higher ones.</summary>
    public Stair CreateStair(StairData data)
    {
        var stair = new Stair(data);
        foreach (StairStepInfo info in data.StepInfo)
        {
            bool isSlab = stair.Steps.Count == 0;
            StairStep step = CreateStep(info, stepPrefab, -data.Index);
            step.SetOverhang(
                left: isSlab || data.Direction.X < 0 ? WallOverhang : 0,
                right: isSlab || data.Direction.X >= 0 ? WallOverhang : 0);
            stair.AddStairStep(step);
        }

        return stair;
    }

    public readonly record struct LevelStairData(Vector2 StepSize, Color BaseColor, StairData[] Stairs);

    /// <summary>One block of a flight.</summary>
    public readonly record struct StairStepInfo(Rect Rect, Vector2 Direction, Color Color, int Index = 0)
    {
        public void Log()
        {
            Logger.Info($"Step {Index}");
            Logger.Info($"Rect {Rect}");
            Logger.Info($"Direction {Direction}");
        }
    }
}
