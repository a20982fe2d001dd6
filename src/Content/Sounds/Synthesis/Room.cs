using TarnWick.Engine.Audio;

namespace TarnWick.Content.Synthesis;

/// <summary>Reverberation.</summary>
/// <param name="Decay">The seconds in which it dies away by 60 dB.</param>
internal sealed record Room(float Decay, float Level)
{
    private const float Brightness = 0.45f;
    private const float Scatter = 0.6f;

    // In samples. Primes, so that the reflections never line up into a tone.
    private static readonly int[] Walls = [1087, 1229, 1399, 1543, 1693, 1861];
    private static readonly int[] Scatterers = [443, 241, 89];

    internal void Apply(float[] samples)
    {
        float[] wet = new float[samples.Length];
        foreach (int delay in Walls)
            Reflect(samples, wet, delay);
        foreach (int delay in Scatterers)
            Diffuse(wet, delay);
        Synthesiser.Add(wet, samples, 0, Level / MathF.Sqrt(Walls.Length));
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = samples[i] + Scatter * delayed;
            samples[i] = delayed - Scatter * line[i % delay];
        }
    }

    private void Reflect(float[] dry, float[] wet, int delay)
    {
        float feedback = MathF.Pow(0.001f, delay / (Decay * SoundClip.SampleRate));
        float[] line = new float[delay];
        float dulled = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            dulled += Brightness * (line[i % delay] - dulled);
            line[i % delay] = dry[i] + feedback * dulled;
            wet[i] += dulled;
        }
    }
}
