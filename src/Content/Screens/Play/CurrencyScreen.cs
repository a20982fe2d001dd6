/*
 * Builds the wallet page: one right-aligned label in the top right corner, created empty, set up
 * by AsCoins and handed to the menu as its display.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class CurrencyScreen
{
    public static CurrencyMenu Build()
    {
        (CurrencyMenu menu, RectTransform page) = ScreenRoot.Page<CurrencyMenu>(ScreenOrder.Wallet, Entrance.FromTop);
        menu._display = page.AddText("", TextStyle.Heading with { Size = 52 }).Aligned(TextAlignment.Right)
            .Sized(300, 110).AtTopRight(194, 88).AsCoins();
        return menu;
    }
}
