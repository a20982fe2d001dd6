using Game.Level;
using PlovexTools.Menus;
using Shop;
using UI;

namespace Menus;

/// <summary>A shop laid over the level, with the camera close on the character.</summary>
public abstract class ShopMenu<TMenu, TItem> : Menu<TMenu>
    where TMenu : ShopMenu<TMenu, TItem>
    where TItem : struct, Enum
{
    [Serialized] internal ShopUI<TItem> _shop = null!;

    public ShopUI<TItem> Shop => _shop;

    private protected static World World => Game.Game.LevelController.World;

    protected override void OnShowStart()
    {
        base.OnShowStart();
        World.SetShopCamera();

        // Hidden for as long as its pages take to build. The cells pop in as the screen fades in, so that it arrives whole.
        Shop.Show(false);
        Shop.Setup(() =>
        {
            Shop.InitialisePanels();
            Shop.Show(true);
            Shop.PlayPanelAnimations();
        });
        World.Builder.RefreshStairColorForShop(true);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Shop.FinishDraw();
        World.SetGameplayCamera(false);
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        MenuUtils.ShowHomeMenus();
    }
}
