/// <summary>
/// Supplies the float version of a fixed or random number.
/// </summary>
public sealed class ModularFloat : ModularValue<float>
{
    public ModularFloat()
        : this(0)
    {
    }

    /// <summary>
    /// The range becomes 0 to the value, ready if _isRandom is switched on.
    /// </summary>
    public ModularFloat(float value)
        : base(value, 0, value, isRandom: false)
    {
    }

    /// <summary>Both ends can be drawn.</summary>
    public ModularFloat(float min, float max)
        : base(max, min, max, isRandom: true)
    {
    }

    protected override float Draw() => Rng.Range(_minValue, _maxValue);
}
