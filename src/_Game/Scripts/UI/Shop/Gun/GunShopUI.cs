/*
 * Connects the inventory shop to guns, reading ownership and the equipped gun from the meta
 * record.
 */
using Game;

namespace Shop;

public sealed class GunShopUI : InventoryShopUI<GunType>
{
    private protected override GunType Equipped => Meta.EquippedGun;

    protected override int GetCurrentEquippedPanel() => ShopUtils.GetPanelFromGun(Equipped);

    protected override ShopItemInfo<GunType> GetItemInfo(GunType type)
    {
        GunInfo gun = Game.Game.Settings.GunDatabase.Get(type);
        // Skin stays null because GunItemUI draws the first entry of Sprites instead.
        return new(type, gun.Name, [gun.Sprite], gun.ShopColor, Skin: null, IsOwned(type));
    }

    private protected override bool IsOwned(GunType type) => Meta.GunInventory.IsPurchased(type);
}
