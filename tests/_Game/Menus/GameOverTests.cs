/*
 * Covers the end of a fight: the revive offer with its countdown, and the game-over screen with
 * its coin video, promotions and cross-promotion square. Nearly every test starts a fight through
 * StartFight, then shows the menus directly instead of playing on to a death. Adverts, links and
 * the square are replaced by fakes that record calls, and these are installed before the menu
 * under test is shown. Which offer the game-over screen makes varies between showings, so tests
 * that need a certain one reopen the screen until it comes up or rule the other out.
 */
using Menus;
using Playtest;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.Physics;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Tests;

[LaunchesGame]
public class GameOverTests
{
    [Fact]
    public void The_offer_drops_its_rounds_from_the_last_in_real_time_and_ends_in_a_game_over_that_fails_no_level() => Isolated.Launch(host =>
    {
        StartFight(host);
        GameDriver.Combat.Score.SetScore(12);
        // With game time stopped, only real time can move the countdown on.
        Time.Scale = 0;
        ReviveMenu offer = ReviveMenu.Instance;
        offer._duration = 1.5f;
        offer.ShowImmediately();
        float start = Time.RealNow;
        // The rounds are due 0.23 s apart, from 0.06 s to 1.44 s, which puts the seventh just
        // inside the 1.5 s the offer lasts.
        foreach (float due in new[] { 0.06f, 0.29f, 0.52f, 0.75f, 0.98f, 1.21f, 1.44f })
        {
            // The round is picked before the wait, so it must be the last one still held that
            // falls, and not just any.
            Body2D next = offer._bullets.Last(bullet => bullet.Kind != BodyKind.Dynamic);
            host.RunUntil(() => next.Kind == BodyKind.Dynamic);
            // A round may seem a millisecond early through rounding, and up to 20 ms late because
            // it is noticed on a frame.
            Assert.InRange(Time.RealNow - start, due - 0.001f, due + 0.02f);
        }

        host.Run(0.5f);
        Assert.True(FailMenu.Instance.IsShownOrAlmost);
        // The score of 12 is stored as the best although no failure is counted.
        Assert.Equal((0, 12), (TestProfile.Player.RealFailCount, TestProfile.Stored<PlayerSave>().BestScore));
        // The dropped rounds must be held again, or a later offer would start with an empty row.
        Assert.All(ReviveMenu.Instance._bullets, bullet => Assert.NotEqual(BodyKind.Dynamic, bullet.Kind));
    });

    [Fact]
    public void Continuing_at_the_last_moment_stops_the_countdown() => Isolated.Launch(host =>
    {
        GameDriver game = StartFight(host);
        ReviveMenu offer = host.Show<ReviveMenu>();
        // The tap comes with under 2.5% of the gauge left, when the offer is about to run out by
        // itself.
        host.RunUntil(() => offer._filler.FillAmount < 0.025f);

        game.Tap(offer._freeContinueBt);
        // A second is far longer than the rest of the countdown, so one that still ran would have
        // brought up the game over by now.
        host.Run(1);
        Assert.False(ReviveMenu.Exists || FailMenu.Exists);
    });

    [Fact]
    public void Each_game_over_makes_one_offer_and_only_a_promotion_moves_the_turn() => Isolated.Launch(host =>
    {
        StartFight(host);
        FailMenu menu = FailMenu.Instance;
        MenuButton[] promotions = [menu._promoFirstBt, menu._promoSecondBt, menu._promoThirdBt];
        List<int> shown = [];
        for (int i = 0; i < 20; i++)
        {
            menu.ShowImmediately();
            // Exactly one of the four offers is on: the coin video or one of the three promotions.
            // The three social buttons below take turns in the same way, one to a showing.
            Assert.Single([menu._getmoreCoinBt, .. promotions], IsOn);
            Assert.Single([menu._fbBt, menu._instaBt, menu._rateBt], IsOn);
            if (!IsOn(menu._getmoreCoinBt))
                shown.Add(Array.FindIndex(promotions, IsOn));
            menu.HideImmediately();
        }

        // The band is wide because the choice varies: out of 20 showings, the video and the
        // promotions must each come at least 4 times.
        Assert.InRange(shown.Count, 4, 16);
        // The turn starts at the second promotion and wraps: 1, 2, 0, 1 and so on. Showings with
        // the coin video are not in the list, so had one of them moved the turn, a number would be
        // skipped here.
        Assert.Equal(shown.Select((_, i) => (i + 1) % 3), shown);
        Assert.Equal(shown[^1], TestProfile.Stored<UserSave>().LastPromotionSeen);

        static bool IsOn(MenuButton button) => button.GameObject.ActiveSelf;
    });

    [Theory]
    [InlineData(true, 35)]
    [InlineData(false, 0)]
    public void A_video_watched_to_the_end_pays_once_and_is_saved_at_once(bool isWatched, int coins) => Isolated.Launch(host =>
    {
        StartFight(host);
        FakeAdverts.Install().IsWatchedToTheEnd = isWatched;
        FailMenu menu = FailMenu.Instance;
        // Reopens the screen until its offer is the coin video.
        do
        {
            menu.HideImmediately();
            host.Show<FailMenu>();
        }
        while (!menu._getmoreCoinBt.GameObject.ActiveSelf);

        host.Tap(menu._getmoreCoinBt);
        // The stored coins are read a few frames after the tap, before the reward screen is looked
        // for, so the payment cannot depend on that screen being seen or closed.
        host.Step(3);
        Assert.Equal(coins, TestProfile.Stored<PlayerSave>().CoinWallet.Value);

        host.Run(1.5f);
        // The reward screen comes up only for a video watched to the end, and half a second later
        // it has gone by itself.
        Assert.Equal(isWatched, GameDriver.IsShown<RewardCoinsMenu>());
        host.Run(0.5f);
        Assert.False(GameDriver.IsShown<RewardCoinsMenu>());
    });

    [Fact]
    public void The_square_is_requested_and_shown_by_the_counts_of_failures() => Isolated.Launch(host =>
    {
        StartFight(host);

        // Neither count brings up the square at the first entry; 4 real failures with a streak of
        // 4 request it, and 10 with a streak of 5 show it.
        Assert.Equal(["hide"], CallsAt(real: 0, streak: -1));
        Assert.Equal(["request", "hide"], CallsAt(real: 4, streak: 4));
        Assert.Equal(["show", "hide"], CallsAt(real: 10, streak: 5));

        List<string> CallsAt(int real, int streak)
        {
            // A new fake for each call keeps the calls of earlier showings out of the list.
            FakeCrossPromo squares = FakeCrossPromo.Install();
            (TestProfile.Player.RealFailCount, TestProfile.Player.FailCount) = (real, streak);
            host.Show<FailMenu>().Hide();
            host.Run(0.5f);
            return squares.Calls;
        }
    });

    /// <summary>
    /// The offer runs out under a finger on its way to CONTINUE, where the game-over screen has an offer. Until a player
    /// can have seen the change, that offer is neither drawn nor reached; the rest of the screen is.
    /// </summary>
    [Theory]
    [LaunchesGame]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_meant_for_continue_acts_on_nothing_until_the_game_over_screen_can_have_been_seen(bool video) =>
        Isolated.Launch(host =>
        {
            StartFight(host);
            FakeAdverts adverts = FakeAdverts.Install();
            adverts.HasRewardedVideo = video;
            FakeLinks links = FakeLinks.Install();
            FailMenu menu = FailMenu.Instance;
            Vector2 continuePlace;
            // Lets a short offer run out again and again, until the game over that follows makes
            // the offer this case is about.
            do
            {
                menu.HideImmediately();
                ReviveMenu offer = ReviveMenu.Instance;
                offer._duration = 0.3f;
                offer.Show();
                // The place is read while the button is still up, because the taps below aim at it
                // after the offer has gone.
                continuePlace = offer._freeContinueBt.RectTransform.ScreenRect.Center;
                host.RunUntil(() => menu.IsShownOrAlmost);
            }
            while (menu._getmoreCoinBt.GameObject.ActiveSelf != video);

            MenuButton offered = new[] { menu._getmoreCoinBt, menu._promoFirstBt, menu._promoSecondBt, menu._promoThirdBt }
                .Single(button => button.GameObject.ActiveSelf);
            // Taps on the offer must do nothing until this moment, counted from when the game-over
            // screen began to show.
            float seen = Time.RealNow + menu.basics.NoticeSeconds;

            // Each press comes down in the frame after the call.
            while (Time.RealNow + host.FrameSeconds < seen)
            {
                host.Tap(continuePlace);
                // The offer is held back but must also be invisible, so that nobody sees a button
                // that ignores the finger.
                Assert.Equal(0, Alpha(offered));
            }

            Assert.Equal((0, 0, true), (links.Opened.Count, adverts.Shown.Count, GameDriver.IsShown<FailMenu>()));
            Assert.Equal(1, Alpha(menu._retryBt));

            // The same spot now acts, which proves that it lies on the offer and that the earlier
            // taps were held back instead of missing. The video case shows an advert, the other
            // opens a link.
            host.Tap(continuePlace);
            host.Step(2);
            Assert.Equal(video ? (0, 1) : (1, 0), (links.Opened.Count, adverts.Shown.Count));
            host.Run(0.2f);
            Assert.Equal(1, Alpha(offered));

            // As the canvas draws it: the button's own alpha, and the fade of its arrival on top.
            static float Alpha(Component button) =>
                (button.GetComponent<CanvasGroup>()?.Alpha ?? 1) * (button.GetComponent<IFade>()?.Opacity ?? 1);
        });

    /// <summary>The card comes up where the fight's taps land, and a quick player is still tapping.</summary>
    [Fact]
    public void A_burst_of_taps_on_a_promoted_game_opens_its_page_once() => Isolated.Launch(host =>
    {
        var opener = new FakeOpener();
        new Bot(GameDriver.Start(host, opener: opener)).StartLevel();
        // With no video to offer, the screen has to make a promotion, so one showing is enough.
        FakeAdverts.Install().HasRewardedVideo = false;
        FailMenu menu = host.Show<FailMenu>();
        MenuButton promotion = new[] { menu._promoFirstBt, menu._promoSecondBt, menu._promoThirdBt }
            .Single(button => button.GameObject.ActiveSelf);

        // Each tap takes up frames, which is what moves the time on and ends the loop after three
        // seconds.
        for (float end = Time.RealNow + 3; Time.RealNow < end;)
            host.Tap(promotion);
        Assert.Single(opener.Opened);
    });

    /// <summary>Each reward puts the next video out of reach for half a minute.</summary>
    [Fact]
    [LaunchesGame]
    public void The_video_button_looks_unavailable_exactly_while_a_tap_on_it_would_do_nothing() => Isolated.Launch(host =>
    {
        StartFight(host);
        FailMenu menu = FailMenu.Instance;
        MenuButton button = menu._getmoreCoinBt;
        do
        {
            menu.HideImmediately();
            host.Show<FailMenu>();
        }
        while (!button.GameObject.ActiveSelf);

        int coins = TestProfile.Player.CoinWallet.Value;
        List<(bool Looks, bool Acts)> taps = [];
        // Taps until two have started a video, so that the taps recorded between them span the
        // whole wait after the first reward.
        while (taps.Count(tap => tap.Acts) < 2)
        {
            host.Run(1.5f);
            // While something else lies on top, such as the video or its reward, a tap would not
            // reach the button and would say nothing about it.
            if (EventSystem.TargetAt(button.RectTransform.ScreenRect.Center)?.GetComponentInParent<MenuButton>() != button)
                continue;

            // The look is read before the tap, because a tap that works may change it.
            bool looksReady = button.IsInteractable;
            host.Tap(button);
            host.Step();
            taps.Add((looksReady, Scenes.FindComponents<VideoPanel>().Count > 0));
            // Stops the loop from running on if the button never becomes ready again.
            Assert.True(taps.Count < 40, "No second video came.");
        }

        Assert.All(taps, tap => Assert.Equal(tap.Looks, tap.Acts));
        // Half a minute at one tap every 1.5 s makes about 20. Fewer than 10 would mean that the
        // wait was not really sampled.
        Assert.InRange(taps.Count, 10, 40);
        // Gives the second video time to finish and pay, so that both rewards are in the wallet.
        host.Run(6);
        Assert.Equal(coins + 2 * FailMenu.VideoReward, TestProfile.Player.CoinWallet.Value);
    });

    private static GameDriver StartFight(HeadlessHost host)
    {
        GameDriver game = GameDriver.Start(host);
        new Bot(game).StartLevel();
        return game;
    }
}
