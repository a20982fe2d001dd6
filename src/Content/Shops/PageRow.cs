using Shop;

namespace TarnWick.Content.Shops;

/// <summary>An entry of gun-pages.json or outfit-pages.json.</summary>
internal sealed record PageRow
{
    public required SubPanelType Panel { get; init; }

    /// <summary>Of a random unlock, in coins. For a "Money" page only.</summary>
    public int Price { get; init; }

    /// <summary>The level that opens the page. Without one it is open from the start.</summary>
    public int Level { get; init; }

    /// <summary>A drawing in Art/Shop/Lamps for a page of guns, in Art/Shop/Furniture for one of outfits.</summary>
    public required string Decor { get; init; }
}
