namespace TarnWick.Engine;

/// <summary>
/// A cubic Hermite curve through keys in order of time. It holds its end values outside them, and is 0 without any.
/// </summary>
[Immutable]
public sealed class Curve(params CurveKey[] keys)
{
    public ReadOnlySpan<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    /// <summary>Eases out of each point and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
