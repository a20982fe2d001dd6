/*
 * Adds fading, delayed copies of a sound to its own samples, and tells through Tail how much
 * longer that makes it.
 */
namespace TarnWick.Content.Synthesis;

/// <param name="Level">Of each repeat, to the one before.</param>
internal sealed record Echo(float Delay, float Level, int Repeats = 3)
{
    internal float Tail => Delay * Repeats;

    internal void Apply(float[] samples)
    {
        // The repeats are read from a copy, or each would echo the ones before it again. A level
        // of 0.5 gives 0.5, 0.25 and 0.125.
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= Repeats; repeat++)
            Synthesiser.Add(dry, samples, Delay * repeat, MathF.Pow(Level, repeat));
    }
}
