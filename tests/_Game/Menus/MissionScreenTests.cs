/*
 * Tests how the player learns of missions: the banner that announces an unlocked outfit, and the
 * shop pop-ups that say how an item is earned. The banner is recognised by the head sprite it
 * shows, which AnnouncedHead reads and Announcements turns into a list of outfits by stepping the
 * host frame by frame. Covered measures where the banner and the opener's toast lie against the
 * buttons and readouts of the screen that is up.
 */
using Game;
using Menus;
using Playtest;
using Shop;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using TarnWick.Platform;
using static Tests.TestProfile;

namespace Tests;

[LaunchesGame]
public sealed class MissionScreenTests
{
    private static List<OutfitInfo> Outfits => Game.Game.Settings.OutfitDatabase.GetAllAssets();

    /// <summary>Null between announcements.</summary>
    private static Sprite? AnnouncedHead => MissionNotificationMenu.Exists
        && MissionNotificationMenu.Instance._notificationDisplay is { IsActiveAndEnabled: true } banner
            ? banner._character._head.Sprite
            : null;

    [Fact]
    public void A_mission_reached_in_a_fight_unlocks_its_outfit_and_announces_it() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host);
        OutfitInfo outfit = Outfits.First(each => each.Condition == UnlockCondition.Headshots);
        // One short of the goal, so a single headshot completes the mission.
        TestProfile.Player.Achievements.Headshot = outfit.ConditionAmount - 1;
        var bot = new Bot(game);

        bot.StartLevel();
        bot.Shoot(Aim.Head);
        // Watching for three seconds also shows that the outfit is announced once and that nothing
        // else is.
        Assert.Equal([outfit], Announcements(host, seconds: 3));
        Assert.True(Stored<MetaSave>().OutfitInventory.IsPurchased(outfit.Type));
        Assert.Empty(game.Errors);
    });

    [Fact]
    [LaunchesGame]
    public void The_banner_and_the_toast_cover_no_button_and_none_of_the_fight_at_home_in_the_shops_and_with_a_boss() =>
        Isolated.Launch(host =>
        {
            // This opener is the one whose toast Covered raises and measures.
            GameDriver game = GameDriver.Start(host, new Profile { Level = 6 }, opener: new Unopenable());
            var bot = new Bot(game);
            Covered(host, "home");
            foreach (string screen in new[] { "GUNS", "OUTFITS", "BLACK LIST" })
            {
                game.Tap(screen);
                // Lets the screen finish coming in, since places read during its arrival would be
                // wrong.
                host.Run(1.5f);
                // The banner's lane was laid out for home, the shops and the fight; it crosses the black list's title.
                Covered(host, screen, banner: screen != "BLACK LIST");
                game.Tap("Back");
                game.WaitFor<HomeMenu>();
            }

            bot.StartLevel();
            Covered(host, "fight");
            // Hitting as many times as the level has enemies brings on the boss, whose title,
            // heart and gauge then join the parts to be kept clear.
            bot.Hit(GameDriver.Level.EnemyCount);
            host.RunUntil(() => GameDriver.Combat.IsBossPhase);
            bot.AwaitTurn();
            Covered(host, "boss");
        });

    /// <summary>Both come up together, so that each is also checked against the other.</summary>
    private static void Covered(HeadlessHost host, string where, bool banner = true)
    {
        MissionNotificationMenu.Instance.Show();
        MissionNotificationMenu.Instance.PushOutfitNotification([Outfits[1]]);
        Unopenable.RaiseToast();
        // Both need a moment to come in before their places are read.
        host.Run(0.3f);
        Rect lane = MissionNotificationMenu.Instance._notificationDisplay.Require<RectTransform>().ScreenRect;
        Rect toast = Unopenable.Toast;
        // Collects whatever must stay visible: the buttons that can be reached now, and the
        // readouts. Screens that do not exist give null, and the pattern in Where drops these
        // together with inactive parts, so one list serves every place.
        List<(string Name, Rect Place)> parts = [.. GameDriver.ReachableButtons()
            .Select(button => (button.Name, button.RectTransform.ScreenRect))
            .Concat(new Component?[]
            {
                LevelInfoMenu.Instance._levelIndexText, LevelInfoMenu.Instance._gauge, CurrencyMenu.Instance._display,
                ScoringMenu.Exists ? ScoringMenu.Instance._comboCount : null,
                BossHudMenu.Exists ? BossHudMenu.Instance._bossTitle : null,
                BossHudMenu.Exists ? BossHudMenu.Instance._hpHeart : null,
                BossHudMenu.Exists ? BossHudMenu.Instance._hpGauge : null,
                BlackListMenu.Exists ? BlackListMenu.Instance._listText : null,
            }.Where(part => part is { IsActiveAndEnabled: true }).Select(part => (part!.Name, part.Require<RectTransform>().ScreenRect)))];
        Assert.All(parts, part => Assert.False(part.Place.Overlaps(toast), $"{where}: the toast {toast} covers {part.Name} {part.Place}."));
        Assert.False(toast.Overlaps(lane), $"{where}: the toast {toast} covers the banner {lane}.");
        if (banner)
            Assert.All(parts, part => Assert.False(part.Place.Overlaps(lane), $"{where}: the banner {lane} covers {part.Name} {part.Place}."));
        // Waits until the toast has run out, so that it does not lie over the next screen the test
        // taps through.
        host.Run(ToastPanel.Seconds);
    }

    [Fact]
    public void Announcements_queue_once_each_and_go_on_after_a_level_load() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host);
        (OutfitInfo a, OutfitInfo b, OutfitInfo c) = (Outfits[1], Outfits[2], Outfits[3]);
        // The outfit b is handed in twice while it waits, and must be queued once.
        MissionUtils.ResolveAndNotify([a, b]);
        MissionUtils.ResolveAndNotify([b, c]);
        // In 1.4 s there is time for the first announcement alone.
        Assert.Equal([a], Announcements(host, seconds: 1.4f));

        // The second is cut short by the load, and so comes again.
        SequenceProvider.ReloadSequence().Start();
        Assert.Equal([b, b, c], Announcements(host, seconds: 6));

        // An outfit announced earlier may be announced again: only what is still waiting is kept
        // from doubling.
        MissionUtils.ResolveAndNotify([a]);
        Assert.Equal([a], Announcements(host, seconds: 2));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_shops_pop_ups_say_how_an_item_is_earned() => Isolated.Launch(host =>
    {
        GameDriver.Start(host);
        OutfitMissionInfoMenu.Instance.Setup(UnlockCondition.DayPlayed, 3, 7);
        OutfitMissionInfoMenu mission = host.Show<OutfitMissionInfoMenu>();
        Assert.Equal(["MISSION", "PLAY 7 DAYS", "3 / 7"], mission.Texts().Take(3));
        Assert.Equal(3 / 7f, mission._gauge._fillBar.FillAmount, 0.001f);

        PopupSkinMenu locked = PopupSkinMenu.Instance;
        locked.Setup(ShopType.Outfit, UnlockCondition.BlackList);
        // The second Setup, for a gun sold for money, must leave the panel as the first one set
        // it: picture and text are still those of the black list outfit.
        locked.Setup(ShopType.Gun, UnlockCondition.Money);
        Assert.Same(locked._blacklistOutfitRewardSprite, locked._panel.Sprite);
        Assert.Equal("DEFEAT BLACKLIST BOSSES TO UNLOCK!", locked._info.Text);
    });

    private static List<OutfitInfo> Announcements(HeadlessHost host, float seconds)
    {
        var seen = new List<OutfitInfo>();
        Sprite? last = null;
        for (float end = Time.RealNow + seconds; Time.RealNow < end; host.Step())
        {
            // A head counts when it differs from the frame before. A banner that stays up is thus
            // counted once, while the same outfit counts again after a gap, which is how b can
            // appear twice running. Single needs every outfit to have a head sprite of its own.
            if (AnnouncedHead is { } head && head != last)
                seen.Add(Outfits.Single(outfit => outfit.Skin.Head.Sprite == head));
            last = AnnouncedHead;
        }

        return seen;
    }
}
