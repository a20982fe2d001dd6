/// <summary>
/// Supplies the whole-number version of a fixed or random value.
/// </summary>
public sealed class ModularInt : ModularValue<int>
{
    public ModularInt()
        : this(0)
    {
    }

    /// <summary>
    /// A fixed 5 also stores the range 0 to 5, which would draw 0 to 4.
    /// </summary>
    public ModularInt(int value)
        : base(value, 0, value, isRandom: false)
    {
    }

    /// <summary><paramref name="max"/> is never drawn.</summary>
    public ModularInt(int min, int max)
        : base(max, min, max, isRandom: true)
    {
    }

    protected override int Draw() => Rng.Range(_minValue, _maxValue);
}
