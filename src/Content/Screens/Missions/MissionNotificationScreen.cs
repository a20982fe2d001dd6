using Game.UI;
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Text;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>
/// A slim banner that pops up in a band that no screen keeps a button in: below the top row and above the shop's stage and
/// the score, clear of the home screen's column of buttons, and lower while the boss's gauge is up. It catches no finger.
/// </summary>
public static class MissionNotificationScreen
{
    public const float Width = 720, Height = 84;

    /// <summary>Down from the top of the screen, to the banner's middle: below the level's gauge, and below the boss's.</summary>
    public const float BannerY = 245, BelowBossY = 358;

    public static MissionNotificationMenu Build()
    {
        (MissionNotificationMenu menu, RectTransform page) =
            ScreenRoot.Page<MissionNotificationMenu>(ScreenOrder.Notice, Entrance.Instant);

        menu._lane = page.AddElement("Lane", Width, Height).AtTop(BannerY);
        menu._belowBossHud = BelowBossY - BannerY;
        Image banner = menu._lane.AddPanel(Width, Height, Palette.Panel, radius: Height / 2).Named("Notification");
        banner.AddFrame(Palette.Gold);
        banner.Attach(new CanvasGroup { Alpha = 0 });
        RectTransform model = banner.AddRays(Height * 1.3f).Named("Model").AtLeft(Height * 0.7f);
        AddLine("MISSION COMPLETE", TextStyle.Caption with { Size = 26, Color = Palette.Gold }, y: 20);
        AddLine("NEW OUTFIT!", TextStyle.Heading with { Size = 40 }, y: -12);
        banner.AddTick(64).AtRight(Height / 2 + 6);

        menu._notificationDisplay = banner.Attach(new Notification
        {
            _character = model.AddCharacter(height: 78).At(0, -6),
            _anim = banner.Attach(new ClipPlayer()),
            _notifSound = Sounds.Get("notification"),
        });
        float end = menu._notificationDisplay._duration;
        menu._notificationDisplay._clip = new Clip("announce")
            .Scale("", (0, 0.7f), (0.16f, 1, Ease.OutBack), (end - 0.12f, 1), (end, 0.9f, Ease.InQuad))
            .GroupAlpha("", (0, 0), (0.08f, 1), (end - 0.12f, 1), (end, 0))
            .Scale("Model", (0, 0.4f), (0.3f, 1, Ease.OutBack));
        return menu;

        void AddLine(string text, TextStyle style, float y) =>
            banner.AddText(text, style).Aligned(TextAlignment.Left).Sized(440, style.Size * 1.2f).AtLeft(370, y);
    }
}
