using PlovexTools.Menus;

namespace Menus;

/// <summary>A pop-up over a shop. The shop's camera makes way, or it would draw the character over it.</summary>
public abstract class ShopPopupMenu<T> : Menu<T>
    where T : ShopPopupMenu<T>
{
    protected override void OnShowStart()
    {
        base.OnShowStart();
        Game.Game.LevelController.World.EnableShopCamera(false);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Game.Game.LevelController.World.EnableShopCamera(true);
    }
}
