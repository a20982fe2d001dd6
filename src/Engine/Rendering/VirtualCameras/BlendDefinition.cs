namespace TarnWick.Engine.Rendering;

/// <param name="Duration">In seconds of real time.</param>
/// <param name="CustomCurve">From (0, 0) to (1, 1). The custom style is linear without one.</param>
public readonly record struct BlendDefinition(BlendStyle Style, float Duration, Curve? CustomCurve = null)
{
    public bool IsCut => Style == BlendStyle.Cut || !(Duration > 0);

    /// <summary>The new shot's share once the fraction <paramref name="t"/> of the blend has passed.</summary>
    public float WeightAt(float t) => Maths.Clamp01(Style switch
    {
        BlendStyle.Cut => 1,
        BlendStyle.EaseInOut => t * t * (3 - 2 * t),
        BlendStyle.EaseIn => t * (1 + t * (1 - t)),
        BlendStyle.EaseOut => t * t * (2 - t),
        BlendStyle.HardIn => t * t * t,
        BlendStyle.HardOut => 1 - (1 - t) * (1 - t) * (1 - t),
        BlendStyle.Custom when CustomCurve is { Keys.Length: > 0 } => CustomCurve.Evaluate(t),
        _ => t,
    });
}
