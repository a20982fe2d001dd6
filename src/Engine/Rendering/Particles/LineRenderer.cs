namespace TarnWick.Engine.Rendering;

/// <summary>A line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [field: Serialized] public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are in the object's own space rather than the world's. The width never is.</summary>
    [field: Serialized] public bool IsLocal { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector2 PointAt(int index) =>
        IsLocal ? Vector2.Transform(Points[index], Transform.DrawnProjection) : Points[index];
}
