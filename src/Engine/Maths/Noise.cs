namespace TarnWick.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise from 0 to 1, which is 0.5 on whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float dx = x - column, dy = y - row;
        float bottom = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        float top = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));

        // With unit gradients the blend stays within half the square root of two.
        return Maths.Clamp01(0.5f + float.Lerp(bottom, top, Fade(dy)) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        uint hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        (float sine, float cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cosine * dx + sine * dy;
    }
}
