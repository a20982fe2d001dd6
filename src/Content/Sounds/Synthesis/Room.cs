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

    /// <summary>
    /// In one pass, sample by sample, so that a long sound needs no second buffer of its length: each sample's reflections
    /// depend only on the dry sound up to it.
    /// </summary>
    internal void Apply(float[] samples)
    {
        float[][] walls = [.. Walls.Select(delay => new float[delay])];
        float[][] scatterers = [.. Scatterers.Select(delay => new float[delay])];
        float[] feedback = [.. Walls.Select(delay => MathF.Pow(0.001f, delay / (Decay * SoundClip.SampleRate)))];
        float[] dulled = new float[Walls.Length];
        float gain = Level / MathF.Sqrt(Walls.Length);

        for (int i = 0; i < samples.Length; i++)
        {
            float dry = samples[i], wet = 0;
            for (int wall = 0; wall < walls.Length; wall++)
                wet += Reflect(walls[wall], i, dry, feedback[wall], ref dulled[wall]);
            foreach (float[] line in scatterers)
                wet = Diffuse(line, i, wet);
            samples[i] = dry + gain * wet;
        }
    }

    private static float Reflect(float[] line, int i, float dry, float feedback, ref float dulled)
    {
        dulled += Brightness * (line[i % line.Length] - dulled);
        line[i % line.Length] = dry + feedback * dulled;
        return dulled;
    }

    private static float Diffuse(float[] line, int i, float sample)
    {
        float delayed = line[i % line.Length];
        line[i % line.Length] = sample + Scatter * delayed;
        return delayed - Scatter * line[i % line.Length];
    }
}
