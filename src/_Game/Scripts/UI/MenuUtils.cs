using Menus;
using PlovexTools.Menus;

namespace UI;

public static class MenuUtils
{
    /// <summary>The screens that are up while a level waits for its first tap.</summary>
    public static Menu[] GetHomeMenus() => [HomeMenu.Instance, LevelInfoMenu.Instance, CurrencyMenu.Instance, HudMenu.Instance];

    public static void ShowHomeMenus()
    {
        foreach (Menu menu in GetHomeMenus())
            menu.Show();
    }
}
