using PlovexTools.Menus;
using PlovexTools.Menus.Utils;

namespace Metas.Core;

/// <summary>Makes the menu button beside it hide the screen that it sits in.</summary>
public sealed class CloseParentMenu : Component
{
    private Menu? _menu;
    private MenuButton _button = null!;

    public void CloseMenu() => _menu?.Hide();

    protected override void OnWake()
    {
        _menu = GetComponentInParent<Menu>();
        _button = Require<MenuButton>();
        _button.Clicked += CloseMenu;
    }

    protected override void OnDestroy() => _button.Clicked -= CloseMenu;
}
