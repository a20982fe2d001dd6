/*
 * Builds the coin panel and the social panel that ShopScreen places under the pages. Each method
 * lays out its buttons, stores them in the panel's component with the shared show and hide
 * motions, and attaches that component to the panel's root. Both panels come out 960 wide, so they
 * cover the same strip.
 */
using PlovexTools.Menus.Utils;
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

/// <summary>The two panels that take turns below the pages.</summary>
internal static class ShopPanels
{
    private const float Height = 170;

    /// <summary>
    /// The holders are placed by their centres: the unlock button covers 0 to 560 and the video
    /// button 600 to 960, which leaves a gap of 40.
    /// </summary>
    public static ShopCurrencyUnlock AddCoinPanel(this Component parent)
    {
        var coins = new ShopCurrencyUnlock { _showAnimation = ShopMotions.Appear, _hideAnimation = ShopMotions.Vanish };
        RectTransform panel = parent.AddElement("Coins", 960, Height);

        // Each button has a holder to come and go with, since its own animations would cut that short.
        coins._btRandomRt = panel.AddElement("Random unlock", 560, Height).AtLeft(280);
        MenuButton unlock = coins._unlockRandomBt = coins._btRandomRt.AddButton(null, Palette.Go, 560, Height);
        unlock.AddAvailability(breathes: true);
        unlock.Face().AddText("UNLOCK RANDOM", TextStyle.Body with { Size = 46 }).At(0, 35);
        coins._price = unlock.Face().AddText("", TextStyle.Heading).Sized(480, 90).At(0, -24).AsCoins();

        coins._btRvRt = panel.AddElement("Video", 360, Height).AtRight(180);
        // The reward is read from the new component here, once, so a value set on it later would
        // not change the label.
        coins._rvRewardBt = coins._btRvRt.AddVideoButton($"+{coins._rvReward} {Icons.InlineCoin}", 360, Height);
        coins._rvRewardBt.AddAvailability(breathes: false);
        return panel.Attach(coins);
    }

    /// <summary>
    /// Four buttons of 228 and three spaces of 16 make 960, the width of the coin panel. A change
    /// to the button width or the spacing breaks that match.
    /// </summary>
    public static SocialReward AddSocialPanel(this Component parent)
    {
        RowLayout row = parent.AddRow(spacing: 16).Named("Social");
        Color pink = Color.Hex(0xE0479E);
        return row.Attach(new SocialReward
        {
            _facebookPlovexBt = row.AddSocialButton("PLOVEX", "FACEBOOK", Palette.Blue),
            _instagramPlovexBt = row.AddSocialButton("PLOVEX", "INSTAGRAM", pink),
            _facebookDravikBt = row.AddSocialButton("DRAVIK", "FACEBOOK", Palette.Blue),
            _instagramDravikBt = row.AddSocialButton("DRAVIK", "INSTAGRAM", pink),
            _showAnimation = ShopMotions.Appear,
            _hideAnimation = ShopMotions.Vanish,
        });
    }

    private static MenuButton AddSocialButton(this Component row, string owner, string site, Color color)
    {
        MenuButton button = row.AddButton(null, color, 228, 150).Named($"{owner} {site}");
        button.Face().AddText(owner, TextStyle.Body).At(0, 28);
        button.Face().AddText(site, TextStyle.Caption).At(0, -18);

        // The badge must be the first child, and so is a tab that shows from behind the button.
        Image badge = button.AddPanel(164, 90, Palette.Slate, radius: 24).Named("Badge").AtTop(-14);
        // The badge's centre is 14 above the button's top edge, so of its 90 units 59 stick out
        // and 31 are covered. Raising the text by 15 centres it in the part that shows.
        badge.AddText($"+{SocialReward.REWARD_VALUE} {Icons.InlineCoin}", TextStyle.Body with { Size = 36 }).At(0, 15);
        badge.Transform.SetAsFirstSibling();
        return button;
    }
}
