/*
 * Translates colours, rectangles and matrices between the engine's types and Skia's, keeping no
 * state.
 */
using SkiaSharp;

namespace TarnWick.Engine.Rendering;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static Color ToColor(this SKColor color) =>
        new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// Skia takes the matrix row by row with the translation last in each row, hence the transposed
    /// order.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
