using Game;
using Shop;

namespace TarnWick.Content.Characters;

/// <summary>An entry of outfits.json, named after its <see cref="OutfitType"/>.</summary>
internal sealed record OutfitRow
{
    public required string Name { get; init; }

    public required string Description { get; init; }

    public required Color Hand { get; init; }

    public required OutfitCategory Category { get; init; }

    public required UnlockCondition Condition { get; init; }

    /// <summary>The goal of a mission.</summary>
    public int Amount { get; init; }

    public LegendRow? Legend { get; init; }
}
