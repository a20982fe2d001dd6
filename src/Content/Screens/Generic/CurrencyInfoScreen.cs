/*
 * Builds the coin counter at the top right and the template of the coins that fly to it, and
 * stores both in the returned menu.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class CurrencyInfoScreen
{
    /// <summary>
    /// Shared by the counter's icon and the flying coin, so that they match in size.
    /// </summary>
    private const float CoinSize = 68;

    public static MenuCurrencyInfo Build()
    {
        (MenuCurrencyInfo menu, RectTransform page) = ScreenRoot.Page<MenuCurrencyInfo>(ScreenOrder.Wallet, Entrance.FromTop);
        Image pill = page.AddPill(260, 92, Palette.Ink.WithAlpha(0.7f)).AtTopRight(166, 96);
        menu._valueText = pill.AddText("0", TextStyle.Heading).Sized(146, 80).AtLeft(95).Aligned(TextAlignment.Right);
        menu._iconTransform = pill.AddIcon(Icons.Coin, CoinSize).AtRight(46).Transform;
        menu._bounceTransform = pill.Transform;
        // Starts and ends at 1, so a bounce leaves the pill at its normal scale.
        menu._bounceCurve = Curve.Smooth((0, 1), (0.3f, 1.16f), (1, 1));
        menu._currencyObjectPrefab = Groups.Template("FlyingCoin", CoinSize, CoinSize)
            .Attach(new Image { Sprite = Icons.Coin })
            .Attach(new CurrencyObject { _moveDuration = 0.45f, _moveCurve = Motions.EaseIn })
            .GameObject;
        return menu;
    }
}
