namespace TarnWick.Engine.Rendering;

/// <summary>The bounds of a random value. Write <c>2</c> for a fixed one and <c>(1, 3)</c> for a range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
