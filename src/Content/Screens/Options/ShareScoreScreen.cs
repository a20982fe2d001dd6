/*
 * Builds the page for sharing a score. The page has a clear backdrop, and an inverted mask keeps
 * the dark surround and the white paper out of the central square, so what lies behind shows
 * through. The score, portrait and logo sit in that square, while the buttons and the heading are
 * added to the page itself.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>A photograph in its white border. The window in it is exactly the square that is shared.</summary>
public static class ShareScoreScreen
{
    /// <summary>
    /// Taken from the menu's own PictureSide, so the window keeps to the same fraction of the
    /// screen's width.
    /// </summary>
    private const float Side = ShareScoreMenu.PictureSide * ScreenRoot.Width, Border = 30, Foot = 130;

    public static ShareScoreMenu Build()
    {
        (ShareScoreMenu menu, RectTransform page) = ScreenRoot.Page<ShareScoreMenu>(ScreenOrder.Popup, backdrop: Color.Clear);

        Mask outside = AddSurround(page);
        // Twice the screen's size, so that no edge of it comes into view.
        outside.AddPanel(2 * ScreenRoot.Width, 2 * ScreenRoot.Height, Palette.Ink, radius: 0);
        // The offset of -50 leaves 30 of paper above the window and 130 below it, where the
        // caption goes.
        Image paper = outside.AddPanel(Side + 2 * Border, Side + Border + Foot, Color.White, 22).At(0, (Border - Foot) / 2);
        paper.AddText("CAN YOU BEAT THAT?", TextStyle.Heading, Palette.Ink).AtBottom(Foot / 2).Shadow = Color.Clear;

        RectTransform picture = page.AddElement("Picture", Side, Side);
        picture.AddGlow(620, Palette.Backdrop.WithAlpha(0.45f)).AtTop(280);
        menu._portrait = picture.AddCharacter(height: 200).AtBottom(205);
        Image medal = menu._portrait.AddPill(350, 350, Palette.Panel).At(0, 20);
        medal.AddFrame(Palette.Gold, width: 10);
        medal.AddRays(330);
        // Moved to the front of the sibling list so that it is drawn first, behind the character's
        // other parts.
        medal.Transform.SetAsFirstSibling();
        picture.AddLogo().AtTopLeft(124, 88).LocalScale = new(0.28f);
        menu._level = picture.AddText("", TextStyle.Body).Sized(230, 60).AtTopRight(140, 62);
        picture.AddText("BEST SCORE", TextStyle.Heading, Palette.Ice).AtTop(190);
        menu._score = picture.AddText("", TextStyle.Giant, Palette.Gold).AtTop(320);

        page.AddText("SHOW OFF!", TextStyle.Banner).AtTop(340);
        menu._captureBt = page.AddButton("SHARE", Palette.Go, 620, 170, Icons.Share).AtBottom(230).Inviting().Sounding("shutter");
        menu._closeBt = page.AddBackButton();

        // Around the window only, or the flash would be in the picture.
        menu._captureEffect = AddSurround(page).AddElement("Screen", ScreenRoot.Width, ScreenRoot.Height).AddFlash(0.9f);
        return menu.WithSounds();
    }

    /// <summary>
    /// Inverted, so children show outside the square and not in it. Each call makes a separate
    /// mask.
    /// </summary>
    private static Mask AddSurround(Component page) =>
        page.AddElement("Surround", Side, Side).Attach(new Mask { IsInverted = true });
}
