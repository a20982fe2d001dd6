namespace Game.Level;

public sealed partial class StairBuilder
{
    /// <summary>One flight in its place: a slab across the screen, and steps to the wall. The last is the landing.</summary>
    public record struct StairData
    {
        /// <summary>0 for the lowest flight.</summary>
        public int Index { get; init; }

        public int StepCount { get; init; }

        public Vector2 StepSize { get; init; }

        /// <summary>The foot of the first step, on top of the slab.</summary>
        public Vector2 StartPosition { get; init; }

        /// <summary>The side towards which the flight rises.</summary>
        public Vector2 Direction { get; init; }

        public Color BaseColor { get; init; }

        /// <summary>The slab, then the steps from the bottom up.</summary>
        public StairStepInfo[] StepInfo { get; private set; }

        /// <summary>The x of the wall at the landing's end. Taken from the slab, since the view narrows in a shop.</summary>
        public readonly float WallX => Direction.X * StepInfo[0].Rect.Width / 2;

        private readonly Rect Landing => StepInfo[StepCount].Rect;

        /// <summary>The nose of a step, counted from 1. Step 0 is on the slab, half a step before the flight.</summary>
        public readonly Vector2 GetStepPosition(int step) =>
            StartPosition + Vector2.UnitY * (step * StepSize.Y) + Direction * (StepSize.X * (step == 0 ? -0.5f : step - 1));

        public readonly Vector2 GetLastStepPosition() => GetStepPosition(StepCount);

        public readonly Vector2 GetTopFloorPosition() => new(Landing.Center.X, Landing.Max.Y);

        public readonly float GetTopFloorWidth() => Landing.Width - 1;

        public readonly Vector2 GetGroundFloorPosition() => new((StartPosition.X + WallX) / 2, StartPosition.Y);

        public readonly Vector2 GetEnemyPosition() => GetLastStepPosition() + Direction;

        public readonly Vector2 GetEnemySpawnPosition() => GetTeleportPosition() + 2 * Direction;

        public readonly Vector2 GetBossSpawnPosition() => GetTeleportPosition() + 4 * Vector2.UnitY;

        public readonly Vector2 GetTeleportPosition() => new(WallX, Landing.Max.Y);

        public void ComputeStepsInfo()
        {
            float width = FULL_WIDTH;
            float wall = Maths.Sign(Direction.X) * width / 2;
            float slabHeight = Index == 0 ? FIRST_STAIR_HEIGHT : MAX_STAIR_HEIGHT;

            StepInfo = new StairStepInfo[StepCount + 1];
            StepInfo[0] = new(new Rect(-width / 2, StartPosition.Y - slabHeight, width, slabHeight), Direction, BaseColor);
            for (int below = 0; below < StepCount; below++)
            {
                Vector2 foot = StartPosition + below * (Direction * StepSize.X + Vector2.UnitY * StepSize.Y);
                float length = MathF.Abs(wall - foot.X);
                Rect block = new(wall < 0 ? foot.X - length : foot.X, foot.Y, length, StepSize.Y);
                StepInfo[below + 1] = new(block, Direction, BaseColor);
            }
        }

        public readonly void Log()
        {
            Logger.Info($"Stair {Index}");
            Logger.Info($"Start Position {StartPosition}");
            Logger.Info($"Direction {Direction}");
            Logger.Info($"StepCount {StepCount}");
        }
    }
}
