using Game.UI;
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>A banner that drops over the top row, clear of the fight. It catches no finger.</summary>
public static class MissionNotificationScreen
{
    private const float Width = 1040, Height = 200, Down = -118, Away = 130;

    public static MissionNotificationMenu Build()
    {
        (MissionNotificationMenu menu, RectTransform page) =
            ScreenRoot.Page<MissionNotificationMenu>(ScreenOrder.Notice, Entrance.Instant);

        Image banner = page.AddPanel(Width, Height, Palette.Panel, radius: 44).Named("Notification").AtTop(-Away);
        banner.AddFrame(Palette.Gold);
        RectTransform model = banner.AddRays(Height).Named("Model").AtLeft(140);
        banner.AddText("MISSION COMPLETE", TextStyle.Caption with { Size = 36 }, Palette.Gold).At(30, 44);
        banner.AddText("NEW OUTFIT!", TextStyle.Title).At(30, -22);
        banner.AddTick(100).AtRight(110);

        menu._notificationDisplay = banner.Attach(new Notification
        {
            _character = model.AddCharacter(height: 120).At(0, -16),
            _anim = banner.Attach(new ClipPlayer()),
            _notifSound = Sounds.Get("notification"),
        });
        float end = menu._notificationDisplay._duration;
        menu._notificationDisplay._clip = new Clip("announce")
            .Y("", (0, Away), (0.14f, Down, Ease.OutBack), (end - 0.1f, Down), (end, Away, Ease.InQuad))
            .Scale("Model", (0, 0.4f), (0.3f, 1, Ease.OutBack));
        return menu;
    }
}
