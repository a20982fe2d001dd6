namespace TarnWick.Content.Synthesis;

/// <summary>Bends a tone's phase with a second sine, which dies away with the envelope.</summary>
/// <param name="Ratio">To the pitch. Whole numbers sound like keys and reeds, others like bells and metal.</param>
/// <param name="Depth">In radians: 1 is mellow, 5 harsh.</param>
internal sealed record Overtones(float Ratio, float Depth);
