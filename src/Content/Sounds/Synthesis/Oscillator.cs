namespace TarnWick.Content.Synthesis;

internal sealed class Oscillator(Wave wave, Overtones? overtones, Random random)
{
    private double _cycles;
    private float _noise;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="envelope">The stroke's present level, which the overtones follow.</param>
    public float Next(float step, float envelope)
    {
        double before = _cycles;
        _cycles += step;
        if (wave == Wave.Noise)
            return step == 0 || before == 0 || (long)before != (long)_cycles ? _noise = 2 * random.NextSingle() - 1 : _noise;

        if (overtones is not null)
            before += envelope * overtones.Depth / Math.Tau * Math.Sin(Math.Tau * overtones.Ratio * before);
        float phase = (float)(before - Math.Floor(before));
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
            Wave.Saw => Saw(phase, step),
            _ => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        };
    }

    /// <summary>Rounded over the two samples at its jump, which would otherwise alias into a whistle.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(1 - phase / step, 0), before = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
