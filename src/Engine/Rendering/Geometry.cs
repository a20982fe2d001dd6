namespace TarnWick.Engine.Rendering;

public static class Geometry
{
    /// <summary>The upright box around the transformed rectangle.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        Vector2 size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
        return Rect.Around(Vector2.Transform(rect.Center, matrix), size);
    }

    /// <summary>Grown by <paramref name="margin"/> on each side.</summary>
    public static Rect Inflated(this Rect rect, Vector2 margin) => new(rect.Min - margin, rect.Size + 2 * margin);
}
