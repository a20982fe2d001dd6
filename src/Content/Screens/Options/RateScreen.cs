/*
 * Builds the popup that asks for a rating, with a button for each answer and an arch of stars.
 * AddStars places the stars and writes their entrance into a single clip as it goes.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class RateScreen
{
    public static RatePopupMenu Build()
    {
        (RatePopupMenu menu, Card card) = ScreenRoot.Popup<RatePopupMenu>("HAVING FUN?", 900);
        card.AddGlow(520, Palette.Gold.WithAlpha(0.25f)).AtTop(320);
        AddStars(card.AddElement("Stars", 0, 0).AtTop(290));
        card.AddText("A GOOD WORD IN THE STORE\nKEEPS THE STAIRS COMING", TextStyle.Note).Sized(720, 130).AtTop(490);
        menu._rateBt = card.AddButton("RATE NOW", Palette.Go, 600).AtBottom(225).Inviting();
        menu._noThanksBt = card.AddTextButton("NO THANKS").AtBottom(80);
        return menu;
    }

    /// <summary>Five in an arch, popping in from left to right.</summary>
    private static void AddStars(RectTransform arch)
    {
        var arrival = new Clip("arrival");
        for (int i = -2; i <= 2; i++)
        {
            // The clip finds a star by this name, so both uses must agree.
            string name = $"Star {i + 3}";
            // Starts run from 0.14 to 0.46 in steps of 0.08, and the last star is full size at
            // 0.71.
            float start = 0.3f + 0.08f * i;
            // The middle star is 164 wide; the outer ones are 124, 304 to the side, 52 lower and
            // turned by 22 degrees.
            arch.AddIcon(Icons.Star, 164 - 20 * Math.Abs(i), Palette.Gold).Named(name).At(152 * i, -13 * i * i).Turned(-11 * i);
            arrival.Scale(name, (0, 0), (start, 0), (start + 0.25f, 1, Ease.OutBack));
        }

        arch.Attach(new ClipPlayer { DefaultClip = arrival });
    }
}
