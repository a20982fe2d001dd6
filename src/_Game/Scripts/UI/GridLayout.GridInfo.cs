namespace UI;

public sealed partial class GridLayout
{
    /// <summary>The arithmetic of a grid, with the origin at the lower left corner of its rectangle.</summary>
    public record struct GridInfo
    {
        /// <summary><paramref name="given"/> is the cell's size when the gaps are fitted, and the gaps otherwise.</summary>
        public GridInfo(FitMode fit, (int X, int Y) res, Rect rect, Vector2 given, FirstLocation first, Direction direction)
        {
            (Res, Rect, FirstLocation, Direction) = (res, rect, first, direction);
            if (fit == FitMode.Space)
            {
                CellSize = given;
                Space = new(Share(rect.Width - given.X * res.X, res.X - 1), Share(rect.Height - given.Y * res.Y, res.Y - 1));
                if (Space.X < 0 || Space.Y < 0)
                    Logger.Error("Space are negative you have not enough for this cell size");
            }
            else
            {
                Space = given;
                Vector2 room = rect.Size - given * new Vector2(res.X - 1, res.Y - 1);
                CellSize = new(Share(room.X, res.X), Share(room.Y, res.Y));
                if (CellSize.X < 0 || CellSize.Y < 0)
                    Logger.Error("Cell size are negative you have not enough for this space size");
            }

            static float Share(float length, int parts) => parts >= 1 ? length / parts : 0;
        }

        /// <summary>Columns and rows.</summary>
        public (int X, int Y) Res { get; }

        public Vector2 CellSize { get; }

        public Rect Rect { get; }

        public FirstLocation FirstLocation { get; }

        public Direction Direction { get; }

        public Vector2 Space { get; set; }

        public readonly int Count => Res.X * Res.Y;

        private readonly bool StartsRight => FirstLocation is FirstLocation.TopRight or FirstLocation.BottomRight;

        private readonly bool StartsTop => FirstLocation is FirstLocation.TopLeft or FirstLocation.TopRight;

        public readonly Rect GetItemRect(int index)
        {
            (int column, int row) = GetCoord(index);
            return new(GetStartCorner() + GetDirection() * new Vector2(column, row) * (CellSize + Space), CellSize);
        }

        public readonly (int Column, int Row) GetCoord(int index) =>
            Direction == Direction.Horizontal ? (index % Res.X, index / Res.X) : (index / Res.Y, index % Res.Y);

        /// <summary>The lower left corner of the first cell.</summary>
        public readonly Vector2 GetStartCorner() => (Rect.Size - CellSize) * new Vector2(StartsRight ? 1 : 0, StartsTop ? 1 : 0);

        /// <summary>The way that columns and rows run, as signs.</summary>
        public readonly Vector2 GetDirection() => new(StartsRight ? -1 : 1, StartsTop ? -1 : 1);
    }
}
