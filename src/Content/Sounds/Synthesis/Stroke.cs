namespace TarnWick.Content.Synthesis;

/// <summary>One sounding of a layer.</summary>
internal readonly record struct Stroke(float Time, float Pitch, float Hold);
