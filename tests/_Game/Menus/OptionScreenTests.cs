/*
 * Tests the screens reached from the home screen's small buttons and their neighbours: settings,
 * privacy, sharing, rating and the reload button of the test menu. Most tests launch the game and
 * tap through it as a player would, then check the stored save, the scene or the picture handed to
 * the share provider. Device services are swapped through DeviceServices, and a screen has to be
 * opened after the swap to take notice of it.
 */
using Menus;
using Playtest;
using PlovexTools.Core.Helpers;
using PlovexTools.Providers;
using TarnWick.Content;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Platform;
using static Playtest.GameDriver;
using static Tests.TestProfile;

namespace Tests;

[LaunchesGame]
public sealed class OptionScreenTests
{
    [Fact]
    public void The_three_options_survive_a_restart()
    {
        // Both launches use this one folder, so the second starts from the save the first has
        // left.
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host =>
        {
            GameDriver game = GameDriver.Start(host);
            SettingsMenu settings = OpenSettings(game);
            // A switch rests in an idle animation when the screen opens and plays a turn animation
            // when changed, so the name tells whether the state was loaded or has just been set.
            Assert.Equal(["idle_on", "idle_on", "idle_on"], Switches(settings));
            Assert.False(settings._hapticPanel.ActiveSelf);

            game.Tap("MUSIC");
            game.Tap("SOUND");
            // The haptic panel is hidden here and leaves nothing to tap, so the handler is called
            // directly.
            settings.OnClickHaptic();
            Assert.Equal(["turn_off", "turn_off", "turn_off"], Switches(settings));
            game.Tap("Close");
            game.WaitFor<HomeMenu>();
            Assert.Empty(game.Errors);
        });

        Isolated.Launch(folder.Path, host =>
        {
            GameDriver game = GameDriver.Start(host);
            SettingsMenu settings = OpenSettings(game);
            Assert.Equal(["idle_off", "idle_off", "idle_off"], Switches(settings));
            // Sounds are still played after the restart, but each one has to be muted, whether
            // music or effect.
            Assert.All(host.PlayedSounds, sound => Assert.True(sound.IsMuted, sound.Name));
            Assert.False(Haptics.UseHaptics);

            game.Tap("MUSIC");
            Assert.Equal(["turn_on", "idle_off", "idle_off"], Switches(settings));
            Assert.False(Stored<UserSave>().GameOptions.IsMusicMuted);
        });
    }

    [Fact]
    public void The_privacy_form_is_offered_only_where_there_is_a_policy() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host);
        // Kept so that the second half of the test can put it back and see the button return.
        IPrivacyProvider desktop = DeviceServices.Privacy;
        DeviceServices.Privacy = new NoServices();
        Assert.False(OpenSettings(game)._gdprBt.GameObject.ActiveSelf);
        game.Tap("Close");
        game.WaitFor<HomeMenu>();

        DeviceServices.Privacy = desktop;
        OpenSettings(game);
        game.Tap("PRIVACY");
        Assert.Single(Scenes.FindComponents<PrivacyPanel>());
    });

    [Fact]
    public void The_shared_picture_is_a_square_that_shows_the_score_and_not_the_flash() => Isolated.Launch(host =>
    {
        // The score is all eights, and the level text must match the one on the home screen.
        GameDriver game = GameDriver.Start(host, new Profile { Level = 3, Edit = (player, _) => player.BestScore = 888 });
        var sheet = new ShareSheet();
        DeviceServices.Share = sheet;
        host.PictureScale = 1;

        game.Tap(HomeMenu.Instance._shareBt);
        ShareScoreMenu share = game.WaitFor<ShareScoreMenu>();
        Assert.Equal(("888", "LEVEL 3", "LEVEL 3"), (share._score.Text, share._level.Text, LevelInfoMenu.Instance._levelIndexText.Text));
        Assert.False(share._portrait.GameObject.IsActive);
        game.Tap("SHARE");
        host.Run(0.5f);

        // Reads back the file whose path was handed to the share provider; Single also fails if
        // one tap shared twice.
        Texture picture = Texture.Decode(File.ReadAllBytes(Assert.Single(sheet.Pictures)))!;
        Assert.Equal((864, 864), (picture.Width, picture.Height));
        // Counts the pixels of exact gold along one row, y = 544. The score's digits cross it in
        // 150 to 450 of its 864 pixels. A flash blended over the picture would change the colour
        // and leave too few, and a row filled with gold would give too many.
        Assert.InRange(Enumerable.Range(0, 864).Count(x => picture.GetPixel(x, 864 - 320) == Palette.Gold), 150, 450);

        game.Tap("Back");
        game.WaitFor<HomeMenu>();
        // The share camera must be off again after leaving, or it would go on rendering the world.
        Assert.False(Level.World._shareCamera.GameObject.ActiveSelf);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void Sharing_after_a_game_over_goes_back_to_the_game_over() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile { Level = 6 });
        var bot = new Bot(game);
        bot.PlayLevel();
        bot.StartLevel();
        bot.Hit(5);
        bot.Die();
        FailMenu gameOver = game.WaitFor<FailMenu>();
        // The offers are noted now, so that coming back can be told from a new game over that has
        // chosen again.
        List<string> offers = gameOver.Texts();

        game.Tap(gameOver._shareBt);
        ShareScoreMenu share = game.WaitFor<ShareScoreMenu>();
        Assert.True(share._portrait.GameObject.IsActive);
        Assert.Equal(gameOver._level.Text.Replace(":", "", StringComparison.Ordinal), share._level.Text);
        // The game over is not closed while the share screen is up but made invisible, which is
        // how it keeps its offers.
        Assert.True(gameOver.InvisibleMode);
        game.Tap("Back");
        host.Run(1);

        Assert.False(IsShown<HomeMenu>() || gameOver.InvisibleMode);
        Assert.Equal(offers, gameOver.Texts());
        game.Tap(gameOver._retryBt);
        game.WaitFor<HomeMenu>();
    });

    [Theory]
    [InlineData("RATE NOW", true)]
    [InlineData("NO THANKS", false)]
    public void Only_agreeing_to_rate_ends_the_prompts(string answer, bool isDone) => Isolated.Launch(host =>
    {
        // With the countdown at 1 the prompt comes up in this launch without further play.
        GameDriver game = GameDriver.Start(host, new Profile { Gun = GunType.Uzi, Edit = (_, meta) => meta.RateCountdown = 1 });
        game.Tap(answer);
        host.Run(0.3f);

        Assert.False(RatePopupMenu.Instance.IsDisplayed);
        // Either answer sets the countdown back to 10; RatingDone alone tells them apart.
        Assert.Equal((isDone, 10), (Stored<MetaSave>().RatingDone, Stored<MetaSave>().RateCountdown));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reload_button_comes_with_the_console(bool console) => Isolated.Launch(host =>
    {
        host.Start(TarnWickGame.Define(console: console));
        host.RunUntil(() => TestMenu.Exists && TestMenu.Instance.IsSettled, 30);
        // A reload puts another controller in Level, so comparing with the first one tells whether
        // it happened.
        Game.Level.LevelController first = Level;
        Assert.Equal(console, TestMenu.Instance._reloadButton.GameObject.ActiveSelf);

        // The tap is made even where the button is hidden, and then it must hit nothing that
        // reloads.
        host.Tap(TestMenu.Instance._reloadButton);
        host.Run(2);
        Assert.Equal(console, Level != first);
    });

    private static SettingsMenu OpenSettings(GameDriver game)
    {
        game.Tap(HomeMenu.Instance._settingsBt);
        return game.WaitFor<SettingsMenu>();
    }

    /// <summary>
    /// Track 0 of each graphic, in the order music, sound, haptics that the expected lists follow.
    /// </summary>
    private static IEnumerable<string?> Switches(SettingsMenu menu) =>
        new[] { menu._musicGraphic, menu._soundGraphic, menu._hapticGraphic }.Select(graphic => graphic.AnimationOn(0));

    /// <summary>
    /// Notes the path of each shared picture instead of opening a share dialog, so the test can
    /// load the file itself.
    /// </summary>
    private sealed class ShareSheet : IShareProvider
    {
        public List<string> Pictures { get; } = [];

        public void SharePicture(string path, string subject, string text) => Pictures.Add(path);
    }
}
