/*
 * Checks the desktop versions of the mobile services: videos, the privacy form, leaderboards,
 * links, sharing, settings and toasts. Start launches the game with one empty scene and a
 * FakeOpener that records what would be handed to the system. Tests then call the services, step
 * the host, and use Shown and Close to reach the panels that appear. Files lie in the host's data
 * folder, and two tests launch twice on the same folder to see what survives a run.
 */
using Plovex.LunokSDK;
using PlovexTools.AppRatings;
using PlovexTools.Providers;
using PlovexTools.SocialCenter;
using TarnWick.Content;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Tests;

[LaunchesGame]
public class DesktopPlatformTests
{
    [Fact]
    public void A_video_rewards_only_when_watched_and_the_next_takes_thirty_seconds() => Isolated.Launch(host =>
    {
        Start(host);
        var adverts = PlovexSDK.Advertisement;
        List<bool> answers = [];
        // With game time stopped, the video and the wait after it must run on real time.
        Time.Scale = 0;

        adverts.ShowRewardedVideo("gameover", answers.Add);
        host.Run(4.5f);
        Assert.False(adverts.IsRewardedVideoAvailable());
        // A target in the screen's far corner means the panel blocks touches to whatever lies
        // beneath it.
        Assert.NotNull(EventSystem.TargetAt(new(5, 5)));
        Close<VideoPanel>(host);
        host.Run(29);
        // 33.5 seconds after the first video began the next is still refused, so the thirty
        // seconds count from its closing.
        Assert.False(adverts.IsRewardedVideoAvailable());
        host.Run(1);

        adverts.ShowRewardedVideo("gameover", answers.Add);
        host.Run(4.9f);
        // Nothing is answered at 4.9 seconds, and the reward comes by 5.2 without a tap.
        Assert.Equal([false], answers);
        host.Run(0.3f);
        Assert.Equal([false, true], answers);
        Assert.Null(EventSystem.TargetAt(new(5, 5)));
    });

    [Fact]
    public void The_privacy_form_names_the_data_folder_and_answers_when_closed() => Isolated.Launch(host =>
    {
        Start(host);
        int dismissals = 0;
        PlovexSDK.Privacy.ShowPrivacyForm(() => dismissals++);
        host.Step(2);
        Assert.Equal((0, host.DataFolder), (dismissals, Shown<PrivacyPanel>()._folder.Text));
        Close<PrivacyPanel>(host);
        Assert.Equal(1, dismissals);
    });

    /// <summary>
    /// The cases are no file, text cut off in the middle, and valid JSON with a null where a score
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"top_score\": [")]
    [InlineData("{ \"top_score\": [null] }")]
    public void The_best_scores_outlive_the_run_and_a_broken_file_is_set_aside(string? broken)
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "leaderboards.json");
        if (broken is not null)
            File.WriteAllText(file, broken);

        Isolated.Launch(folder.Path, host =>
        {
            Start(host);
            SocialCenter.Initialise();
            host.Step();
            // Only the best five are kept, in falling order, so the 5 drops out.
            foreach (int score in new[] { 20, 90, 20, 5, 40, 70, 30 })
                SocialCenter.PostScore(SocialCenter.TopScoreLeaderboard.AndroidID, "", score);
            SocialCenter.PostScore(SocialCenter.TopLevelLeaderboard.AndroidID, "", 0);
        });

        Isolated.Launch(folder.Path, host =>
        {
            Start(host);
            SocialCenter.DisplayLeaderBoards();
            // A second request must not open a second panel, as Shown accepts exactly one.
            SocialCenter.DisplayLeaderBoards();
            host.Step();
            LeaderboardPanel panel = Shown<LeaderboardPanel>();
            // The level is posted as 0 and shown as 1.
            Assert.Equal(("90\n70\n40\n30\n20", "1"), (panel._scores._values.Text, panel._levels._values.Text));
        });
        string kept = file + ".corrupt";
        // The broken text must survive unchanged beside the new file; without a broken file there
        // must be no such copy.
        Assert.Equal(broken, File.Exists(kept) ? File.ReadAllText(kept) : null);
    }

    [Fact]
    public void A_data_folder_made_anew_gets_back_the_scores_that_this_run_never_showed()
    {
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host =>
        {
            Start(host);
            SocialCenter.Initialise();
            host.Step();
            SocialCenter.PostScore(SocialCenter.TopScoreLeaderboard.AndroidID, "", 40);
            // Scores are written in the background, so the file can be read only after the writes
            // are done.
            host.AwaitWrites();
        });
        string file = Path.Combine(folder.Path, ScoreBook.FileName), scores = File.ReadAllText(file);

        Isolated.Launch(folder.Path, host =>
        {
            Start(host);
            // The scores are in memory from the launch, though no leaderboard was asked for.
            // Saving a preference makes the folder anew, and that must bring the score file back
            // with it.
            Directory.Delete(host.DataFolder, recursive: true);
            Preferences.SetInt("count", 1);
            Assert.True(Preferences.TrySave());
            host.Step();
            host.AwaitWrites();
        });
        Assert.Equal(scores, File.ReadAllText(file));
    }

    [Fact]
    public void Only_web_pages_and_shared_pictures_reach_the_system_and_the_review_only_once() => Isolated.Launch(host =>
    {
        // The settings must be in place before Start, which launches the game that reads them.
        WriteSettings(host, """{ "links": { "review": "http://example.net/stars" } }""");
        List<Uri> opened = Start(host);
        AppRating rating = new GameObject("Rating").Add<AppRating>();
        // The space and the # need escaping in a file address; unescaped, the # would cut the name
        // short as a fragment.
        string picture = Path.Combine(host.DataFolder, "best #1.png");
        File.WriteAllText(picture, "");

        for (int tries = 0; tries < 3; tries++)
        {
            rating.Show();
            // Show opens the page only during the following step, so the count is 0 on the first
            // try and stays 1 afterwards.
            Assert.Equal(Math.Min(tries, 1), opened.Count);
            host.Step();
        }

        string promo = DeviceServices.Links.AddressOf(Link.FirstPromoGame);
        foreach (string address in new[] { "file:///bin/sh", "/bin/sh", "--help", promo })
            DeviceServices.Links.Open(address);
        DeviceServices.Share.SharePicture(picture, "", "Look");

        // Of the four addresses only the promo page gets through; the file address, the bare path
        // and the option are refused.
        Assert.Equal(
            ["http://example.net/stars", "https://example.org/tarn-wick/first-promo-game"],
            opened[..^1].Select(page => page.AbsoluteUri));
        Assert.Equal(picture, new Uri(opened[^1].AbsoluteUri).LocalPath);
    });

    /// <summary>A finger still tapping where a link came up, and a browser that takes its time to come.</summary>
    [Fact]
    public void A_burst_of_taps_hands_each_page_and_the_picture_to_the_system_once() => Isolated.Launch(host =>
    {
        FakeOpener opener = Start(host, new FakeOpener { Holds = true });
        string picture = Path.Combine(host.DataFolder, "best.png");
        File.WriteAllText(picture, "");
        string promo = DeviceServices.Links.AddressOf(Link.FirstPromoGame);

        Burst(20);
        opener.EndHeld();
        // The quiet time starts when the held opening ends; counted from the first tap, it would
        // run out during this burst.
        Burst(DesktopLinks.QuietSeconds - 0.1f);
        Assert.Equal(2, opener.Opened.Count);
        // Quiet applies per target, so another page opens at once.
        DeviceServices.Links.Open(DeviceServices.Links.AddressOf(Link.SecondPromoGame));
        Assert.Equal(3, opener.Opened.Count);

        // This passes the end of the quiet time. The taps during the last burst didn't prolong it,
        // so both targets open once more.
        host.Run(0.2f);
        Burst(1);
        Assert.Equal(
            [promo, picture, DeviceServices.Links.AddressOf(Link.SecondPromoGame), promo, picture],
            opener.Opened.Select(target => target.IsFile ? target.LocalPath : target.AbsoluteUri));

        void Burst(float seconds)
        {
            for (float end = Time.RealNow + seconds; Time.RealNow < end; host.Step())
            {
                DeviceServices.Links.Open(promo);
                DeviceServices.Share.SharePicture(picture, "", "Look");
            }
        }
    });

    /// <summary>
    /// Most rows pair a valid remote value A with one fault elsewhere. A must still read as the
    /// default, which shows that a faulty file isn't applied in part.
    /// </summary>
    [Theory]
    [InlineData("", "JSON")]
    [InlineData("null", "Expected an object")]
    [InlineData("""{ "remote": { "A": "1" }, "link": {} }""", "'link'")]
    [InlineData("""{ "remote": { "A": "1" }, "links": null }""", "links")]
    [InlineData("""{ "remote": { "A": "1", "B": 2 } }""", "remote.B")]
    [InlineData("""{ "remote": { "A": "1", "B": null } }""", "remote.B")]
    [InlineData("""{ "remote": { "A": "1" }, "links": { "reviews": "https://example.net" } }""", "links.reviews")]
    [InlineData("""{ "remote": { "A": "1" }, "links": { "review": "ssh://example.net" } }""", "http or https")]
    [InlineData("""{ "remote": { "A": "1" }, "legacy": { "key": [1, 2, 3] } }""", "legacy.key")]
    [InlineData("""{ "remote": { "A": "1" }, "mail": null }""", "mail")]
    [InlineData(null, "is a folder")]
    public void Malformed_settings_are_named_with_the_reason_and_ignored_whole(string? json, string reason) => Isolated.Launch(host =>
    {
        WriteSettings(host, json);
        Start(host);
        host.Logged(LogType.Warning, "settings.json");
        host.Logged(LogType.Warning, reason);
        Assert.Equal("default", DeviceServices.RemoteConfigs.GetValue("A", "default"));
    });

    [Fact]
    public void What_the_desktop_cannot_open_is_said_for_a_moment_in_a_toast_that_lets_taps_through() => Isolated.Launch(host =>
    {
        List<Uri> failed = Start(host, opens: false);
        string picture = Path.Combine(host.DataFolder, "best.png");
        File.WriteAllText(picture, "");

        DeviceServices.Links.Open(DeviceServices.Links.AddressOf(Link.PlovexFacebook));
        host.Step(2);
        ToastPanel toast = Shown<ToastPanel>();
        Assert.Equal(DesktopLinks.PageFailure, toast._text.Text);
        // The toast must not catch touches meant for what lies under it.
        Assert.Null(EventSystem.TargetAt(toast._text.RectTransform.ScreenRect.Center));

        host.Run(ToastPanel.Seconds / 2);
        DeviceServices.Share.SharePicture(picture, "", "Look");
        host.Step(2);
        // The second message arrives while the first still shows and reuses the same panel with
        // new text.
        Assert.Equal((toast, DesktopLinks.PictureFailure), (Shown<ToastPanel>(), toast._text.Text));
        host.Run(ToastPanel.Seconds);
        Assert.Empty(Scenes.FindComponents<ToastPanel>());
        // Failed attempts are recorded too, so both targets reached the opener.
        Assert.Equal(2, failed.Count);
    });

    [Fact]
    public void A_toast_too_long_for_its_widest_line_wraps_within_the_screen_and_keeps_its_bottom_edge() => Isolated.Launch(host =>
    {
        Start(host);
        ToastPanel.Say("Progress is saved again.");
        host.Step(2);
        ToastPanel toast = Shown<ToastPanel>();
        Rect line = toast._pills[0].ScreenRect;

        ToastPanel.Say("Progress can't be saved: " + string.Join(" ", Enumerable.Repeat("a reason of many words", 8)));
        host.Step(2);
        Rect wrapped = toast._pills[0].ScreenRect, words = toast._text.RectTransform.ScreenRect;
        Assert.True(wrapped.Height > line.Height * 2, $"{wrapped} is no taller than {line}");
        // Y is the lower edge, so the extra lines make the toast grow upwards.
        Assert.Equal(line.Y, wrapped.Y, 0.5f);
        Assert.InRange(wrapped.X, 0, wrapped.Max.X);
        Assert.InRange(wrapped.Max.X, wrapped.X, 1080);
        Assert.True(toast._text.PreferredHeight <= words.Height + 0.5f, $"{toast._text.PreferredHeight} overflows {words}");

        ToastPanel.Say("Progress is saved again.");
        host.Step(2);
        // A short message after a long one must bring back the first size and place exactly.
        Assert.Equal(line, toast._pills[0].ScreenRect);
    });

    /// <summary>Null puts a folder in the file's place.</summary>
    private static void WriteSettings(HeadlessHost host, string? json)
    {
        string path = Path.Combine(host.DataFolder, "settings.json");
        if (json is null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "remote.json"), "{}");
        else
            File.WriteAllText(path, json);
    }

    /// <param name="opens">False for a desktop without a browser or a viewer.</param>
    private static List<Uri> Start(HeadlessHost host, bool opens = true) => Start(host, new FakeOpener { Opens = opens }).Opened;

    private static FakeOpener Start(HeadlessHost host, FakeOpener opener)
    {
        // The game's own scenes are replaced by an empty one, so only the services and their
        // panels are running.
        host.Start(TarnWickGame.Define(opener) with { Scenes = [new("Empty", () => [])] });
        TestServices.StartPointerEvents();
        host.Step(2);
        return opener;
    }

    /// <summary>
    /// Fails when there is no such panel and also when there are two.
    /// </summary>
    private static T Shown<T>()
        where T : PlatformPanel => Assert.Single(Scenes.FindComponents<T>());

    private static void Close<T>(HeadlessHost host)
        where T : PlatformPanel
    {
        // Taps the first button found in the panel, then steps once so that the closing and its
        // callback take effect.
        host.Tap(Shown<T>().GetComponentInChildren<Button>()!);
        host.Step();
    }
}
