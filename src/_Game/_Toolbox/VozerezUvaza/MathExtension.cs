using PlovexTools.Core.Extensions;

namespace VozerezUvaza;

/// <summary>What the core package also offers is no extension method here, so that a file can use both.</summary>
public static class MathExtension
{
    public static readonly Vector3 RANDOM_VECTOR = RandomX.Oblique;

    public static int EuclidianDivision(int p, int d, out int r) => MathX.EuclidianDivision(p, d, out r);

    /// <inheritdoc cref="MathX.PGCD"/>
    public static int PGCD(int a, int b) => MathX.PGCD(a, b);

    /// <summary>Up to a multiple of the step, and at least one step: 0 rounds up too.</summary>
    public static int CeilTo(this int value, int ceilingValue)
    {
        int floor = value.FloorTo(ceilingValue);
        return floor != 0 && floor == value ? value : floor + ceilingValue;
    }

    /// <summary>Towards zero.</summary>
    public static int FloorTo(this int value, int flooringValue) => value / flooringValue * flooringValue;

    /// <inheritdoc cref="MathX.Remap"/>
    public static float Remap(float value, float iMin, float iMax, float fMin, float fMax) => value.Remap(iMin, iMax, fMin, fMax);

    /// <summary>The rectangle is just four numbers: from its x and y to its width and height.</summary>
    public static float Remap(float value, Rect r) => Remap(value, r.X, r.Y, r.Width, r.Height);

    public static float Remap(float value, float iMin, float iMax, float fMin, float fMax, Curve curve) =>
        Maths.Lerp(fMin, fMax, curve.Evaluate(Maths.InverseLerp(iMin, iMax, value)));

    /// <inheritdoc cref="Remap(float, Rect)"/>
    public static float Remap(float value, Rect r, Curve curve) => Remap(value, r.X, r.Y, r.Width, r.Height, curve);

    public static float Lerp(Vector2 interval, float value) => interval.Lerp(value);

    /// <summary>Passes through <paramref name="b"/> half-way.</summary>
    public static float Lerp3(float a, float b, float c, float t) =>
        t <= 0.5f ? Maths.Lerp(a, b, 2 * t) : Maths.Lerp(b, c, 2 * t - 1);

    /// <summary>Up to <paramref name="range"/> on either side of zero.</summary>
    public static Vector3 RandomVector3(Vector3 range) => RandomX.RandomVector3(range, range);

    /// <inheritdoc cref="RandomX.RandomVector3(Vector3, float, bool)"/>
    public static Vector3 RandomVector3(Vector3 dir, float angleRange, bool allowInferiorValues) =>
        RandomX.RandomVector3(dir, angleRange, allowInferiorValues);

    /// <inheritdoc cref="RandomVector3(Vector3)"/>
    public static Vector3 RandomVector2(Vector2 range) => RandomX.RandomVector2(range, range).ToVector3();

    public static Quaternion RandomQuaternion() => QuaternionX.RandomQuaternion();

    public static float RandomFrom2Values(this Vector2 v) => Rng.Range(v);

    /// <inheritdoc cref="RandomX.RandomRay"/>
    public static Ray RandomRay(Vector3 origin, Vector3 direction, Vector2 angleRange, float length) =>
        RandomX.RandomRay(origin, direction, angleRange, length);

    public static Vector2 FromXZ(this Vector3 v) => v.ToVector2XZ();

    public static Vector2 FromXY(this Vector3 v) => v.XY();

    public static Vector3 ToXZ(this Vector2 v) => v.ToVector3XZ();

    public static Vector3 ToXY(this Vector2 v) => v.ToVector3();

    /// <summary>A fan around 0, from the middle outwards, on alternate sides.</summary>
    public static float[] GetDirectionAngles(int count, float step)
    {
        var angles = new float[Math.Max(count, 0)];
        for (int i = 0; i < count; i++)
        {
            float stepsOut = int.IsOddInteger(count) ? (i + 1) / 2 : i / 2 + 0.5f;
            angles[i] = (int.IsOddInteger(i) ? -step : step) * stepsOut;
        }

        return angles;
    }

    /// <inheritdoc cref="RandomX.GetRandomNumbers"/>
    public static int[] GetRandomNumbers(int min, int max, int count, bool noDuplicate) =>
        RandomX.GetRandomNumbers(min, max, count, noDuplicate);

    /// <summary>An index, drawn in proportion to the weights. There must be at least one.</summary>
    public static int PickRandomFromWeightedProbabilityArray(IReadOnlyList<float> prob) =>
        RandomX.PickRandomFromWeightedProbabilityArray(prob);

    public static int PickRandomFromWeightedProbabilityArray(IReadOnlyList<int> prob) =>
        RandomX.PickRandomFromWeightedProbabilityArray([.. prob.Select(weight => (float)weight)]);

    public static T PickRandomFromWeightedProbabilityArray<T>(IReadOnlyList<WeightedValue<T>> nums) =>
        RandomX.PickRandomFromWeightedProbabilityArray<T>(nums);

    public sealed class WeightedValue<T> : RandomX.WeightedValue<T>;
}
