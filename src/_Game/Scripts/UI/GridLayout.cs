using TarnWick.Engine.UI;
using VozerezUvaza;

namespace UI;

/// <summary>Fills its rectangle with cells. They have no offsets, so a resize needs no new layout.</summary>
public sealed partial class GridLayout : CanvasComponent
{
    [Serialized] internal FitMode _fitMode;
    [Serialized] internal (int X, int Y) _gridSize = (3, 3);
    [Serialized] internal Vector2 _cellSize = new(100);
    [Serialized] internal Vector2 _space;
    [Serialized] internal FirstLocation _firstItemLocation;
    [Serialized] internal Direction _direction;
    [Serialized] internal GameObject? _prefab;
    [Serialized] internal List<RectTransform> _cells = [];

    /// <summary>Which of the two is worked out from the rectangle; the other is given.</summary>
    public enum FitMode
    {
        Space = 0,
        Cell = 1,
    }

    public enum Direction
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum FirstLocation
    {
        TopLeft = 0,
        TopRight = 1,
        BottomLeft = 2,
        BottomRight = 3,
    }

    public IReadOnlyList<RectTransform> Cells => _cells;

    /// <summary>Columns and rows.</summary>
    public (int X, int Y) GridSize => _gridSize;

    /// <summary>Replaces every child with new cells.</summary>
    public void SetupGrid()
    {
        Rect area = RectTransform.Rect;
        Vector2 given = _fitMode == FitMode.Cell ? _space : _cellSize;
        var grid = new GridInfo(_fitMode, _gridSize, area, given, _firstItemLocation, _direction);

        _cells = [];
        Transform.SafeDestroyChildren();
        for (int i = 0; i < grid.Count; i++)
        {
            var cell = (_prefab?.Clone(Transform) ?? GameObject.AddChild($"cell_{i}")).Require<RectTransform>();
            Rect place = grid.GetItemRect(i);
            cell.SetAnchors(place.Min / area.Size, place.Max / area.Size);
            cell.SetOffsets(Vector2.Zero, Vector2.Zero);
            cell.LocalScale = new(1, 1, 0);
            _cells.Add(cell);
        }
    }

    public List<RectTransform> GetLineItems(int line) => _cells.GetRange(line * _gridSize.X, _gridSize.X);
}
