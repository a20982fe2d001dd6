/*
 * Builds the page one step above the home screen and gives it a reload button. Whether that button
 * shows is decided once, during the build, from MobileDebugger.IsConsoleKept.
 */
using Menus;
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>Empty for players: the reload button comes with the debug console.</summary>
public static class TestScreen
{
    public static TestMenu Build()
    {
        (TestMenu menu, RectTransform page) = ScreenRoot.Page<TestMenu>(ScreenOrder.Home + 1);
        menu._reloadButton = page.AddIconButton(Icons.Retry, size: 110).Named("Reload").AtTopRight(92, 224);
        menu._reloadButton.GameObject.SetActive(MobileDebugger.IsConsoleKept);
        return menu;
    }
}
