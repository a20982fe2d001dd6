namespace TarnWick.Content.Synthesis;

/// <param name="Cutoff">In hertz, as is <paramref name="SweepTo"/>.</param>
/// <param name="SweepTime">The whole stroke when left out.</param>
/// <param name="Resonance">0.7 is flat; 5 rings.</param>
internal sealed record Filter(
    FilterType Type, float Cutoff, float? SweepTo = null, float? SweepTime = null, float Resonance = 0.7f);
