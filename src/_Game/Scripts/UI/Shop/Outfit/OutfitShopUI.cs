/*
 * Connects the inventory shop to outfits, reading ownership and the equipped outfit from the meta
 * record.
 */
using Game;

namespace Shop;

public sealed class OutfitShopUI : InventoryShopUI<OutfitType>
{
    private protected override OutfitType Equipped => Meta.EquippedOutfit;

    protected override int GetCurrentEquippedPanel() => ShopUtils.GetPanelFromOutfit(Equipped);

    protected override ShopItemInfo<OutfitType> GetItemInfo(OutfitType type)
    {
        OutfitInfo outfit = Game.Game.Settings.OutfitDatabase.Get(type);
        // Sprites stay null because OutfitItemUI builds its figure from Skin, which therefore has
        // to be set.
        return new(type, outfit.Name, Sprites: null, outfit.ShopColor, outfit.Skin, IsOwned(type));
    }

    private protected override bool IsOwned(OutfitType type) => Meta.OutfitInventory.IsPurchased(type);
}
