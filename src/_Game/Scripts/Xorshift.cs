namespace Game;

/// <summary>Marsaglia's 32-bit generator. Its draws leave those of <see cref="Rng"/> alone.</summary>
internal sealed class Xorshift(uint seed)
{
    private uint _state = Advance(seed);

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Next(int count)
    {
        ulong draw = _state;
        _state = Advance(_state);
        return (int)(draw * (ulong)count >> 32);
    }

    private static uint Advance(uint x)
    {
        x ^= x << 13;
        x ^= x >> 17;
        return x ^ x << 5;
    }
}
