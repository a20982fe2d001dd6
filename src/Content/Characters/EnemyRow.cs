namespace TarnWick.Content.Characters;

/// <summary>An entry of enemies.json, named after its <see cref="EnemyType"/>.</summary>
internal sealed record EnemyRow
{
    public required string Name { get; init; }

    public required string Description { get; init; }

    public required Color Hand { get; init; }

    /// <summary>The box that bullets hit, in world units, as is <see cref="Head"/>.</summary>
    public required Vector2 Body { get; init; }

    public required Vector2 Head { get; init; }
}
