/*
 * Filters a sound one sample at a time, carrying two values from each call to the next. Since it
 * is a struct that changes itself, each stroke of sound must keep calling the same variable, not a
 * copy.
 */
using TarnWick.Engine.Audio;

namespace TarnWick.Content.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct FilterState
{
    /// <summary>
    /// The tangent in Next runs to infinity at half the sample rate; at 0.45 it is still about 6.3.
    /// </summary>
    private const float HighestCutoff = 0.45f * SoundClip.SampleRate;

    private float _band;
    private float _low;

    public float Next(float input, FilterType type, float cutoff, float resonance)
    {
        float rate = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / SoundClip.SampleRate);
        // Solves for the new band value directly, feedback included, instead of using the last
        // sample's. Resonance divides, so it must be above 0, as Layer.Check demands.
        float band = (_band + rate * (input - _low)) / (1 + rate * (rate + 1 / resonance));
        float low = _low + rate * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        // The three outputs add up to the input, so the high pass is what the other two leave.
        return type switch
        {
            FilterType.LowPass => low,
            FilterType.BandPass => band / resonance,
            _ => input - band / resonance - low,
        };
    }
}
