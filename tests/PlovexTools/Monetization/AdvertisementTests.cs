/*
 * Runs the advertisement component in an isolated headless game against a fake network, and checks
 * what it shows, answers and records. Start installs the fake and registers the build setting
 * before the host starts, then adds the component and steps twice, so each test begins with
 * Advertisement.Instance set. The tests then request adverts or a banner and compare the answers
 * given to callbacks with what the network was told to show.
 */
using PlovexTools.Core.BuildHelpers;
using PlovexTools.Menus.Utils;
using PlovexTools.Monetization;
using PlovexTools.RemoteConfigs;
using TarnWick.Engine.UI;
using TarnWick.Platform;
using static PlovexTools.Core.BuildHelpers.BuildSetting;

namespace Tests;

public class AdvertisementTests
{
    /// <summary>
    /// In the UA row nothing is shown, yet the rewarded request is answered true and the
    /// interstitial false. In the other rows both are shown, and the rewarded one is answered false
    /// because the video is not watched to its end.
    /// </summary>
    [Theory]
    [InlineData(BuildTypes.Launch, "True False False", "level gameover")]
    [InlineData(BuildTypes.Development, "True False False", "level gameover")]
    [InlineData(BuildTypes.UA, "False True False", "")]
    public void The_build_type_decides_what_is_shown_and_logged(BuildTypes build, string answers, string shown) => Isolated.Launch(host =>
    {
        FakeAdverts network = Start(host, build);
        network.IsWatchedToTheEnd = false;
        List<bool> given = [];
        List<bool> changes = [];
        Advertisement.Instance!.RewardedVideoAvailable += changes.Add;

        Advertisement.Instance.ShowInterstitial("level", given.Add);
        Advertisement.Instance.ShowRewardedVideo("gameover", given.Add);
        host.Step();
        Advertisement.Instance.CheckRewardVideoAvailablity();
        // With no video left, the third request is answered false in each build, and "shop_help"
        // never reaches the network's list.
        network.HasRewardedVideo = false;
        Advertisement.Instance.ShowRewardedVideo("shop_help", given.Add);

        Assert.Equal((answers, shown), (string.Join(' ', given), string.Join(' ', network.Shown)));
        Assert.Equal([true, false], changes);
        Assert.Equal(
            build == BuildTypes.Development,
            host.Log.Any(line => line.Message == "[LunokManager.Advertisement] [Rewarded] Cancelled -> PLACEMENT gameover"));
    });

    /// <summary>
    /// Requests come at 0, 20 and 40 seconds, and the check at 60. An interval of 60 lets only the
    /// first through, so the last showing lies 60 seconds back; 5 lets all through, and -1 refuses
    /// only the one at 20.
    /// </summary>
    [Theory]
    [InlineData("60", "True False False", 60)]
    [InlineData("5", "True True True", 20)]
    [InlineData("-1", "True False True", 20)]
    public void The_remote_interval_spaces_interstitials_and_a_refusal_is_answered_as_one(
        string interval, string answered, double sinceLastShown) => Isolated.Launch(host =>
    {
        File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), $$"""{ "remote": { "InterEvery": "{{interval}}" } }""");
        Start(host, BuildTypes.Launch);
        DesktopPlatform.Install(opener: null);
        // This second fake goes in after the desktop platform, and its Shown list is the one
        // counted below.
        FakeAdverts network = FakeAdverts.Install();
        new GameObject("Remote").Add<RemoteConfigMaster>().Initialize();

        List<bool> answers = [];
        for (int i = 0; i < 3; i++)
        {
            Advertisement.Instance!.ShowInterstitial("level", answers.Add);
            host.Run(20);
        }

        Assert.Equal(answered, string.Join(' ', answers));
        Assert.Equal(answers.Count(shown => shown), network.Shown.Count);
        Assert.Equal(Time.Now - sinceLastShown, Advertisement.LastInterstitialWatchedAt, 0.1);
        Assert.Equal(Advertisement.LastInterstitialWatchedAt, Advertisement.LastAdsWatchedAt);

        host.Step();
        MainLoop.SetFocus(false);
        MainLoop.SetFocus(true);
        // Regaining focus alone moves this time to now, although the last interstitial is at least
        // 20 seconds old.
        Assert.Equal(Time.Now, Advertisement.LastAdsWatchedAt);
    });

    [Fact]
    public void A_banner_lifts_the_safe_area_once_and_leaves_its_sides_alone() => Isolated.Launch(host =>
    {
        Start(host, BuildTypes.Launch);
        Canvas canvas = new GameObject("Canvas", new RectTransform()).Add<Canvas>();
        // This reference size gives a canvas scale of 1.5. A lift of 100 canvas units is thus 150
        // pixels, or 75 when measured against a 540 by 960 screen, half the real size.
        canvas.GameObject.Add(new CanvasScaler { ReferenceSize = Screen.Size / 1.5f });
        SafeArea area = canvas.GameObject.AddChild("Safe").Add<SafeArea>();
        area.RectTransform.Stretch(30);
        host.Step();
        int refits = 0;
        SafeArea.OnSafeAreaChanged += () => refits++;

        Advertisement.Instance!.ShowBanner();
        host.Step(5);
        Assert.Equal(1, refits);
        Expect.Near(new Vector2(30, 100), area.RectTransform.OffsetMin);
        Assert.Equal(new Rect(0, 75, 540, 885), area.GetScreenSafeAreaRelative(new(540, 960)));

        // The banner goes while the area is disabled, so the area must catch up once enabled: the
        // bottom returns to 0 and the left side keeps its 30.
        area.Enabled = false;
        Advertisement.Instance.HideBanner();
        host.Step();
        area.Enabled = true;
        host.Step();
        Expect.Near(new Vector2(30, 0), area.RectTransform.OffsetMin);
    });

    private static FakeAdverts Start(HeadlessHost host, BuildTypes build)
    {
        FakeAdverts network = FakeAdverts.Install();
        Resources.Register("BuildHelpersSetting", () => new BuildSetting { BuildType = build });
        host.Start(new() { Assemblies = [typeof(Advertisement).Assembly] });
        new GameObject("Adverts").Add<Advertisement>();
        host.Step(2);
        return network;
    }
}
