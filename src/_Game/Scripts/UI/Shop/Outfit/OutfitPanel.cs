/*
 * Binds the shared shop page to outfits and adds nothing.
 */
namespace Shop;

public sealed class OutfitPanel : ShopPanelUI<Game.OutfitType>;
