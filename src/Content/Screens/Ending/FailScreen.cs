/*
 * Builds the game-over page and returns the FailMenu that runs it. Build stacks a score card, one
 * slot for an offer, the retry button and a row of smaller buttons, and stores the parts that the
 * menu works with in its fields. AddPromotion draws the three promotions to one pattern, so they
 * differ just in title, slogan and picture.
 */
using Menus;
using Metas.Core;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

public static class FailScreen
{
    /// <summary>
    /// The video button and the three promotions are all placed at OfferY and so share one slot.
    /// The tallest is 220, so the slot runs from 930 to 1150, between the card's end at 860 and the
    /// retry button's start at 1225.
    /// </summary>
    private const float Width = 800, OfferY = 1040;

    public static FailMenu Build()
    {
        // Below pages and pop-ups: the share screen and the coin reward open over it.
        (FailMenu menu, RectTransform page) = ScreenRoot.Page<FailMenu>(ScreenOrder.Home + 1, Entrance.Pop, Palette.Backdrop);
        menu.WithSounds(show: "fail", hide: null);

        Card card = page.AddCard("GAME OVER", height: 580, Palette.Danger, Width).AtTop(570);
        card.AddGlow(460, Palette.Gold.WithAlpha(0.22f)).AtTop(355);
        card.AddText("BEST SCORE", TextStyle.Body, Palette.Muted).AtTop(220);
        menu._score = card.AddText("", TextStyle.Giant, Palette.Gold).AtTop(355);
        menu._level = card.AddText("", TextStyle.Heading).AtTop(505);

        menu._getmoreCoinBt = page.AddVideoButton($"+{FailMenu.VideoReward} {Icons.InlineCoin}", Width, 180).AtTop(OfferY);
        // The button's availability object is also handed to RewardedAvailability, so both work on
        // one instance.
        ButtonAvailability videoAvailability = menu._getmoreCoinBt.AddAvailability(breathes: false);
        menu._getmoreCoinBt.Attach(new RewardedAvailability { _availability = videoAvailability });
        menu._promoFirstBt = AddPromotion(page, "TOAST TOSS", "Land it butter side up.", "ToastToss");
        menu._promoSecondBt = AddPromotion(page, "MOON MOWER", "One small lawn for man.", "MoonMower");
        menu._promoThirdBt = AddPromotion(page, "SNAIL DERBY", "Live life in the slow lane.", "SnailDerby");

        menu._retryBt = page.AddButton("RETRY", Palette.Go, Width, 230, Icons.Retry).AtTop(1340).Inviting();

        RowLayout extras = page.AddRow().AtTop(1600);
        menu._leaderboardBt = extras.AddIconButton(Icons.Trophy, size: 140);
        menu._shareBt = extras.AddIconButton(Icons.Share, size: 140);
        menu._fbBt = extras.AddButton("LIKE US", Palette.Blue, 470, 140, Icons.People);
        menu._instaBt = extras.AddButton("FOLLOW", Palette.Blue, 470, 140, Icons.People);
        menu._rateBt = extras.AddButton("RATE US", Palette.Orange, 470, 140, Icons.Star);

        // An element with no picture of its own: it gives the menu a 220 square near the top left
        // corner as a place.
        menu._squareCpRect = page.AddElement("Square", 220, 220).AtTopLeft(140, 140);
        return menu;
    }

    private static MenuButton AddPromotion(Component page, string title, string slogan, string picture)
    {
        // The button gets no text of its own, because the three lines below replace it. The title
        // doubles as the object's name.
        MenuButton button = page.AddButton(text: null, Palette.Cell, Width, 220).Named(title).AtTop(OfferY);
        Image face = button.Face();
        face.AddPicture(Art.Get($"Screens/{picture}"), 160, 160).AtLeft(106, 6);
        Line("ALSO FROM US", TextStyle.Caption with { Size = 26, Color = Palette.Gold }, y: 62);
        Line(title, TextStyle.Heading, y: 10);
        Line(slogan, TextStyle.Prose with { Size = 32 }, y: -46);
        face.AddIcon(Icons.Next, 56, Palette.Muted).AtRight(62, 6);
        return button;

        void Line(string text, TextStyle style, float y) =>
            face.AddText(text, style).Aligned(TextAlignment.Left).Sized(480, style.Size * 1.25f).AtLeft(456, y);
    }
}
