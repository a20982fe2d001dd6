namespace TarnWick.Engine.Rendering;

/// <summary>Particles that leave together, <paramref name="Time"/> seconds into each round of their system.</summary>
public readonly record struct Burst(int Count, float Time = 0);
