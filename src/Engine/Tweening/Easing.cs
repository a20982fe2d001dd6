namespace TarnWick.Engine.Tweening;

public static class Easing
{
    /// <summary>Makes the back easings overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };
}
