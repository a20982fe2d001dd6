/*
 * Binds the shared page settings to outfits, with a serialized index.
 */
namespace Shop;

public sealed class OutfitPanelSettings : ShopPanelSettings<Game.OutfitType>
{
    [Serialized] internal int _index;
}
