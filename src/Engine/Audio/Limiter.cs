namespace TarnWick.Engine.Audio;

/// <summary>
/// Keeps a signal within -1..1 without bending its waves: it looks 2.7 ms ahead and has turned the level down smoothly
/// by the time a peak comes out.
/// </summary>
internal sealed class Limiter
{
    private const int LookAhead = 128;

    // The gain recovers by under 2% within the look-ahead, which the ceiling leaves room for.
    private const float Ceiling = 0.92f;
    private const float RecoveryPerSample = 1.00013f;

    private readonly float[] _delayed = new float[LookAhead];
    private readonly float[] _cuts = new float[LookAhead];
    private double _sumOfCuts;
    private float _gain = 1;
    private int _slot;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            _gain = MathF.Min(_gain * RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            _sumOfCuts -= _cuts[_slot];
            _sumOfCuts += _cuts[_slot] = 1 - _gain;
            _delayed[_slot] = sample;
            _slot = (_slot + 1) % LookAhead;
            sample = _delayed[_slot] * (float)(1 - _sumOfCuts / LookAhead);
        }
    }
}
