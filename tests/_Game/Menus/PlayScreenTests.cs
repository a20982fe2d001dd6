/*
 * Tests the home screens and what lies over a fight: score counter, headshot banner and boss
 * display. Most tests use StartLevel or a bare host and call the menus' methods directly, then
 * read colours, scales and gauges after a set time; the one on the home buttons launches the game
 * and taps. A recurring check is that a menu hidden or interrupted in mid-animation starts clean
 * the next time.
 */
using Game;
using Menus;
using Playtest;
using PlovexTools.Menus;
using TarnWick.Content.Characters;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using UI;

namespace Tests;

[LaunchesGame]
public class PlayScreenTests
{
    [Fact]
    public void The_home_screens_show_the_profile_and_follow_it_only_while_shown() => Isolated.Run(host =>
    {
        // Levels count from 0 and are shown from 1, so level 6 reads LEVEL 7.
        StartLevel(level: 6);
        TestProfile.Player.BestScore = 46;
        TestProfile.Player.BossProgression.OnBossKill(3);
        Array.ForEach(MenuUtils.GetHomeMenus(), menu => menu.Show());
        host.Run(0.4f);
        Assert.Contains("BEST: 46", HomeMenu.Instance.Texts());
        Assert.Contains("LEVEL 7", LevelInfoMenu.Instance.Texts());
        Assert.Equal(1 / 3f, HomeMenu.Instance._blackListBt._gauge.NormalizedValue);

        // The first change comes while the screens are up and must be followed, the second after
        // Hide and must not. A single check at the end covers both: 12,399 coins read 12.3 K, cut
        // and not rounded up to 12.4, and the gauge stays at 0.5 instead of 0.75.
        Advance(coins: 12_399, progress: 0.5f);
        Array.ForEach(MenuUtils.GetHomeMenus(), menu => menu.Hide());
        Advance(coins: 5000, progress: 0.75f);
        Assert.Contains("12.3 K", CurrencyMenu.Instance._display._text.Text, StringComparison.Ordinal);
        Assert.Equal(0.5f, LevelInfoMenu.Instance._gauge.NormalizedValue);

        static void Advance(int coins, float progress)
        {
            TestProfile.Player.CoinWallet.GainCurrency(coins);
            Game.Game.LevelController.Session.LevelInfo.UpdateProgression(progress);
        }
    });

    [Fact]
    public void Each_home_button_opens_its_screen_and_home_comes_back() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host);

        Visit<BlackListMenu>("BLACK LIST", homeStays: true);
        Visit<GunShopMenu>("GUNS");
        Visit<OutfitShopMenu>("OUTFITS");
        Visit<SettingsMenu>("Icons/Gear");
        Visit<ShareScoreMenu>("Icons/Share");
        game.TapLevel();
        host.RunUntil(() => GameDriver.Combat.IsAiming);

        void Visit<T>(string button, bool homeStays = false)
            where T : Menu<T>
        {
            game.Tap(button);
            T opened = game.WaitFor<T>(limit: 0.5f);
            // Of the four home menus, the third stays up whichever screen opens; the others stay
            // only behind the black list.
            Assert.Equal([homeStays, homeStays, true, homeStays], MenuUtils.GetHomeMenus().Select(menu => menu.IsDisplayed));

            // The screen is hidden by code, not by its back button, so the home menus must come
            // back because it closed.
            opened.Hide();
            host.Run(1);
            Assert.All(MenuUtils.GetHomeMenus(), menu => Assert.True(menu.IsDisplayed, $"{menu.ID} after {button}"));
        }
    });

    [Fact]
    public void Nothing_that_is_up_during_a_fight_catches_the_tap_that_fires() => Isolated.Run(host =>
    {
        StartLevel();
        // The first home menu is left out because home has buttons that should catch taps; it is
        // checked by place below.
        Menu[] screens = [.. MenuUtils.GetHomeMenus()[1..], ScoringMenu.Instance, BossHudMenu.Instance];
        // Inactive graphics are included, since one that appears later in the fight could catch
        // the tap just as well.
        Assert.DoesNotContain(
            screens.SelectMany(menu => menu.GetComponentsInChildren<Graphic>(includeInactive: true)),
            graphic => graphic.IsTarget);

        HomeMenu home = host.Show<HomeMenu>();
        Assert.Null(EventSystem.TargetAt(home._tapToStart.Require<RectTransform>().ScreenRect.Center));
        // The shop button must still be found, which shows that the null above is not merely a hit
        // test that finds nothing.
        Assert.NotNull(EventSystem.TargetAt(home._gunStoreBt.RectTransform.ScreenRect.Center));
    });

    [Fact]
    public void The_counter_turns_gold_above_the_best_score_and_its_bonus_never_drifts() => Isolated.Run(host =>
    {
        StartLevel();
        TestProfile.Player.BestScore = 10;
        ScoringMenu menu = host.Show<ScoringMenu>();
        // Noted before any animation has run, as the place the bonus must return to.
        Vector2 rest = menu._comboBonusTransform.AnchoredPosition;
        Assert.Equal(["0"], menu.Texts());

        // Equalling the best score of 10 leaves the count white; 11 turns it gold further down.
        // The bonus is coloured by the headshot alone.
        menu.UpdateCombo(10, 2, headshot: true);
        Assert.Equal((Color.White, Palette.Gold), (menu._comboCount.Color, menu._comboBonus.Color));
        // Hides the menu while the bonus is moving. If the next one started from where this
        // stopped, the offset would add up from fight to fight.
        host.Run(0.2f);
        menu.Hide();
        host.Run(1);
        host.Show<ScoringMenu>().UpdateCombo(11, 1, headshot: false);

        Assert.Equal(["11", "+1"], menu.Texts());
        Assert.Equal((Palette.Gold, Color.White), (menu._comboCount.Color, menu._comboBonus.Color));
        Assert.Equal(rest, menu._comboBonusTransform.AnchoredPosition);
    });

    [Fact]
    public void A_second_headshot_restarts_the_banner() => Isolated.Run(host =>
    {
        HudMenu hud = host.Show<HudMenu>();
        hud.PlayHeadShot(1);
        Assert.Equal(["HEADSHOT"], hud.Texts());
        host.Run(1.4f);

        hud.PlayHeadShot(2);
        host.Run(0.2f);
        Assert.Equal(["HEADSHOT x2"], hud.Texts());
        // These ranges fit a banner 0.2 s old, still large and not yet opaque; one that carried on
        // from the first headshot would be 1.6 s old.
        Assert.InRange(hud._headShotText.Color.A, 0.6f, 0.9f);
        Assert.InRange(hud._headShotText.Transform.LocalScale.X, 1.1f, 1.5f);
    });

    [Fact]
    public void The_boss_banner_stands_alone_and_the_next_headshot_shows_again() => Isolated.Run(host =>
    {
        HudMenu hud = host.Show<HudMenu>();
        hud.PlayHeadShot(3);
        host.Run(0.6f);
        host.Show<BossHudMenu>().PlayShowBossIcon();
        // One frame after the boss icon starts, the headshot text must be gone, though its own
        // animation began just 0.6 s ago.
        host.Step();
        Assert.False(hud._headShotText.IsActiveAndEnabled);

        host.Run(1);
        hud.PlayHeadShot(1);
        host.Step();
        Assert.True(hud._headShotText.IsActiveAndEnabled);
        // Being switched off by the boss must not leave the text faded: it is nearly opaque one
        // frame into the new headshot.
        Assert.InRange(hud._headShotText.Color.A, 0.9f, 1);
    });

    [Fact]
    public void The_boss_gauge_follows_the_boss_and_its_heart_goes_with_it() => Isolated.Run(host =>
    {
        StartLevel();
        Enemy boss = EnemyCatalogue.Bosses.Get(EnemyType.Boss20000).Prefab.Clone();
        BossHudMenu hud = host.Show<BossHudMenu>();
        hud.RegisterBoss(boss);
        hud.PlayShowBossIcon();
        hud.PlayMoveBossIcon();
        hud.PlayShowHp();

        Hit(0.75f);
        Assert.Equal((0.25f, 1f), (hud._hpGauge.NormalizedValue, hud._hpHeart.Color.A));
        // This hit takes the boss's full health when a quarter is left, so the gauge must stop at
        // 0 and not go below.
        Hit(1);
        Assert.Equal((0f, 0f), (hud._hpGauge.NormalizedValue, hud._hpHeart.Color.A));

        hud.HideImmediately();
        // The heart that vanished with the last boss has to be back for the next one.
        Assert.Equal(1, host.Show<BossHudMenu>()._hpHeart.Color.A);

        void Hit(float share)
        {
            boss.Hp.Damage(new Damage { Value = boss.Hp.Max * share });
            // The gauge and the heart take time to follow the damage.
            host.Run(0.5f);
        }
    });

    /// <summary>
    /// Loads the profile first, then the screens and the level, and starts play last. Tests set
    /// their own profile values after this call, since the load comes first in it.
    /// </summary>
    private static void StartLevel(int level = 0)
    {
        TestLevel.LoadRealProfile();
        TestScreens.Start();
        TestLevel.Load(level);
        Game.Game.StartLevel();
    }
}
