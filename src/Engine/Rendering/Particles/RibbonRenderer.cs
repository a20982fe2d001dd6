namespace TarnWick.Engine.Rendering;

/// <summary>A band along a row of points, whose width and colour may change on the way.</summary>
public abstract class RibbonRenderer : Renderer, ITinted
{
    /// <summary>A band that changes is drawn in about this many even pieces.</summary>
    private const int Slices = 24;

    private protected RibbonRenderer()
    {
    }

    [field: Serialized] public float Width { get; set; } = 0.1f;

    [field: Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>A factor of the width, from 0 at the start of a line or the head of a trail to 1 at the other end.</summary>
    [field: Serialized] public Curve? WidthOverLength { get; set; }

    [field: Serialized] public Gradient? ColorOverLength { get; set; }

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < PointCount; i++)
                length += Vector2.Distance(PointAt(i - 1), PointAt(i));
            return length;
        }
    }

    private protected abstract int PointCount { get; }

    /// <summary>In the world.</summary>
    private protected abstract Vector2 PointAt(int index);

    internal sealed override void Draw(Painter painter)
    {
        float length = Length, covered = 0;
        if (length <= 0)
            return;

        bool isEven = WidthOverLength is null && ColorOverLength is null;
        painter.Matrix = Matrix3x2.Identity;
        for (int i = 1; i < PointCount; i++)
        {
            Vector2 from = PointAt(i - 1), to = PointAt(i);
            float share = Vector2.Distance(from, to) / length;
            int slices = isEven ? 1 : (int)MathF.Ceiling(share * Slices);
            for (float slice = 0; slice < slices; slice++)
            {
                float along = covered + share * (slice + 0.5f) / slices;
                Color color = Color * (ColorOverLength?.Evaluate(along) ?? Color.White);

                // Round ends close the corners, but their overlap would show as beads in anything that light passes through.
                painter.DrawLine(
                    Vector2.Lerp(from, to, slice / slices), Vector2.Lerp(from, to, (slice + 1) / slices),
                    Width * (WidthOverLength?.Evaluate(along) ?? 1), color, hasRoundEnds: color.A >= 1);
            }

            covered += share;
        }
    }
}
