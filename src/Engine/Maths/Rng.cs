namespace TarnWick.Engine;

/// <summary>The game's shared source of random draws, seeded by the host.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random _source = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Between the vector's x and y, both included.</summary>
    public static float Range(Vector2 bounds) => Range(bounds.X, bounds.Y);

    /// <summary><paramref name="max"/> is excluded, also when it is the lower one; equal bounds give that value.</summary>
    public static int Range(int min, int max) => max >= min ? _source.Next(min, max) : min - _source.Next(min - max);

    public static int Range(IntRange bounds) => Range(bounds.Min, bounds.Max);
}
