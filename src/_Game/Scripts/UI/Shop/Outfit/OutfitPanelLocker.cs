/*
 * Binds the shared page locker, with its progress gauge, to outfits.
 */
namespace Shop;

public sealed class OutfitPanelLocker : PanelLockerUI<Game.OutfitType>;
