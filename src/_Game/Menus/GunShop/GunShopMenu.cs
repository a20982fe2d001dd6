/*
 * Refreshes the stair colour and exits the shop as hiding starts.
 */
namespace Menus;

public sealed class GunShopMenu : ShopMenu<GunShopMenu, GunType>
{
    protected override void OnHideStart()
    {
        base.OnHideStart();
        World.Builder.RefreshStairColor(true);
        Shop.Exit();
    }
}
