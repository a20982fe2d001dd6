using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

public sealed partial class Image
{
    private void DrawBar(Painter painter, Rect area, Color color)
    {
        Vector2 empty = area.Size * (1 - FillAmount);
        Vector2 retreat = FillMethod switch
        {
            FillMethod.FromLeft => new(-empty.X, 0),
            FillMethod.FromRight => new(empty.X, 0),
            FillMethod.FromBottom => new(0, -empty.Y),
            _ => new(0, empty.Y),
        };

        // Clipped by its own shape drawn back, a rounded bar keeps a rounded head however short it is.
        float radius = Sprite is null && FrameWidth <= 0 ? CornerRadius : 0;
        painter.PushRoundedClip(new Rect(area.Min + retreat, area.Size), radius);
        DrawWhole(painter, area, color);
        painter.PopClip();
    }

    /// <summary>Half by half, each cut out by straight clips: a wedge-shaped path would be a new object in every frame.</summary>
    private void DrawSector(Painter painter, Rect area, Color color)
    {
        Matrix3x2 local = painter.Matrix;
        Matrix3x2 dial = Matrix3x2.CreateScale(FillMethod == FillMethod.Clockwise ? 1 : -1, 1)
            * Matrix3x2.CreateTranslation(area.Center) * local;
        float reach = area.Size.Length();
        var left = new Rect(-reach, -reach, reach, 2 * reach);

        for (int half = 0; half < 2 * FillAmount; half++)
        {
            painter.Matrix = dial;
            painter.PushClip(half == 0 ? left with { X = 0 } : left);
            painter.Matrix = Matrix3x2.CreateRotation(-MathF.Tau * MathF.Min(FillAmount, (half + 1) / 2f)) * dial;
            painter.PushClip(left);
            painter.Matrix = local;
            DrawWhole(painter, area, color);
            painter.PopClip();
            painter.PopClip();
        }
    }
}
