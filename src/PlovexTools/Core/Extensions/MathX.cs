namespace PlovexTools.Core.Extensions;

public static class MathX
{
    /// <summary>Never leaves the target range. An empty input range gives <paramref name="fMin"/>.</summary>
    public static float Remap(this float value, float iMin, float iMax, float fMin, float fMax) =>
        Maths.Lerp(fMin, fMax, Maths.InverseLerp(iMin, iMax, value));

    /// <summary>Both ends included.</summary>
    public static bool Inside(this float value, float min, float max) => min <= value && value <= max;

    public static int EuclidianDivision(int p, int d, out int r) => Math.DivRem(p, d, out r);

    /// <summary>The greatest common divisor.</summary>
    public static int PGCD(int a, int b) => b == 0 ? a : PGCD(b, a % b);
}
