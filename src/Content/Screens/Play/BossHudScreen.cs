using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>A banner sweeps in above the fight with the boss's name. Then the name and the skull fly up to the gauge.</summary>
public static class BossHudScreen
{
    /// <summary>Down from the top of the screen. The banner hides the score for a moment, rather than the boss's door.</summary>
    private const float BannerY = 490, TitleY = 186, GaugeY = 256;

    private const float GaugeWidth = 620;

    private static readonly Vector2 SkullOnBanner = new(-350, -BannerY + 14);
    private static readonly Vector2 TitleOnBanner = new(100, -BannerY - 62);

    public static BossHudMenu Build()
    {
        (BossHudMenu menu, RectTransform page) = ScreenRoot.Page<BossHudMenu>(ScreenOrder.Hud + 2, Entrance.Instant);
        RectTransform health = page.AddElement("Health", GaugeWidth, 100).AtTop(GaugeY);
        menu._hpGauge = health.AddGauge(GaugeWidth, 46, Palette.Danger, trail: Color.White);
        menu._hpHeart = health.AddIcon(Icons.Heart, 104).AtLeft(-14).Playing(Motions.Throb);
        menu._hpGaugePlayer = health.AddPlayer(Motions.PopIn);
        menu._hpGaugePlayer.PlayOnEnable = true;

        RectTransform entrance = page.AddGroup("Entrance");
        Image banner = entrance.AddPanel(1300, 250, Palette.Danger, radius: 0).Named("Banner").AtTop(BannerY);
        banner.AddPanel(1300, 218, Palette.Ink, radius: 0);
        banner.AddText("BOSS FIGHT", TextStyle.Banner with { Size = 104 }).Named("Words").Sized(700, 130).At(100, 32);
        entrance.AddIcon(Icons.Skull, 170).Named("Skull").AtTop(BannerY);
        menu._bossTitle = entrance.AddText("", TextStyle.Heading with { Size = 48 }, Color.Hex(0xFF8CA3))
            .Named("Title").Sized(680, 62).AtTop(TitleY);

        menu._bossIconAnim = entrance.Attach(new ClipPlayer());
        (menu._bossShowClip, menu._bossMoveClip) = (Arrival(), Departure());
        menu._bossFightSound = Sounds.Get("boss-alarm");
        return menu;
    }

    private static Clip Arrival() => new Clip("Boss arrival")
        .ScaleY("Banner", (0, 0), (0.14f, 1, Ease.OutBack))
        .X("Banner/Words", (0, 1000), (0.2f, 120, Ease.OutCubic), (0.7f, 90, Ease.Linear))
        .Position("Title", (0, TitleOnBanner - new Vector2(1100, 0)), (0.24f, TitleOnBanner, Ease.OutCubic))
        .Position("Skull", (0, SkullOnBanner))
        .Scale("Skull", (0, 0), (0.22f, 1, Ease.OutBack))
        .Rotation("Skull", (0, -40), (0.22f, 12), (0.36f, -8), (0.5f, 5), (0.64f, 0));

    /// <summary>It begins with a pause, since the game asks for it sooner than a name can be read.</summary>
    private static Clip Departure() => new Clip("Boss departure")
        .X("Banner/Words", (0.18f, 90), (0.32f, -1000, Ease.InCubic))
        .ScaleY("Banner", (0.3f, 1), (0.44f, 0, Ease.InCubic))
        .Position("Title", (0.3f, TitleOnBanner), (0.6f, new Vector2(0, -TitleY), Ease.InOutCubic))
        .Position("Skull", (0.3f, SkullOnBanner), (0.6f, new Vector2(GaugeWidth / 2 + 50, -GaugeY), Ease.InOutCubic))
        .Scale("Skull", (0.3f, 1), (0.6f, 0.42f));
}
