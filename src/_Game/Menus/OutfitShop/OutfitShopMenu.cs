/*
 * Brings the level up to date as the outfit shop closes: the props are rebuilt or, if BuildProps
 * returns false, the stairs are recoloured.
 */
using Game;

namespace Menus;

public sealed class OutfitShopMenu : ShopMenu<OutfitShopMenu, OutfitType>
{
    protected override void OnHideStart()
    {
        base.OnHideStart();

        // New props come with their colours.
        if (!World.Builder.BuildProps())
            World.Builder.RefreshStairColor(true);
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        Shop.Show(false);
    }
}
