namespace TarnWick.Content.Characters;

/// <summary>An entry of bosses.json, named after its <see cref="EnemyType"/>.</summary>
internal sealed record BossRow
{
    public required string Name { get; init; }

    public required string Description { get; init; }

    public required Color Hand { get; init; }

    public required GunType Gun { get; init; }

    /// <summary>A recipe of voices.json, without its "voice-".</summary>
    public required string Voice { get; init; }

    /// <summary>Multiplies the voice's pitch.</summary>
    public required float Pitch { get; init; }

    public required float HpFactor { get; init; }
}
