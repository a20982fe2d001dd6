/*
 * Runs the SDK's advert and analytics entry points against a fake advert network that records the
 * placements shown. Time passes only when a test steps the host, so answers can be placed in an
 * exact frame.
 */
using Plovex.LunokSDK;

namespace Tests;

public class PlovexSDKTests
{
    [Fact]
    public void Nothing_is_available_until_it_has_started_and_an_early_banner_waits() => Isolated.Run(host =>
    {
        FakeAdverts.Install();
        var adverts = PlovexSDK.Advertisement;
        (bool, bool, bool) State() =>
            (adverts.IsInterstitialAvailable(), adverts.IsRewardedVideoAvailable(), adverts.IsBannerDisplayed());

        // Asked for before the start, the banner is not refused but remembered: it is displayed
        // two frames later without a second call.
        adverts.ShowBanner();
        Assert.Equal((false, false, false), State());
        host.Step(2);
        Assert.Equal((true, true, true), State());
        adverts.HideBanner();
        Assert.False(adverts.IsBannerDisplayed());
    });

    [Fact]
    public void Interstitials_keep_their_distance_and_answer_once_in_the_next_frame() => Isolated.Run(host =>
    {
        FakeAdverts network = FakeAdverts.Install();
        PlovexSDK.Advertisement.SetInterstitialDelay(20);
        bool AskAfter(float seconds, string? placement)
        {
            host.Run(seconds);
            List<bool> answers = [];
            PlovexSDK.Advertisement.ShowInterstitial(placement, answers.Add);
            Assert.Empty(answers);
            host.Step();
            return Assert.Single(answers);
        }

        // Shown at about 1 s, refused 15 s later, shown 21 s after the first. The refusal must not
        // restart the 20 s wait, or the third request would fail too.
        Assert.True(AskAfter(1, "first"));
        Assert.False(AskAfter(15, "too soon"));
        Assert.True(AskAfter(6, null));
        network.HasInterstitial = false;
        Assert.False(AskAfter(30, "none loaded"));

        // A null placement is still shown, under the default name and with a warning.
        Assert.Equal(["first", "default_interstitial"], network.Shown);
        host.Logged(LogType.Warning, "PlacementName shouldn't be null or empty");
    });

    [Fact]
    public void Each_level_number_has_one_object() => Isolated.Run(_ =>
    {
        Assert.Same(PlovexSDK.Analytics.GetLevel(3), PlovexSDK.Analytics.GetLevel(3));
        Assert.Equal("4", PlovexSDK.Analytics.GetLevel(4).Id);
    });
}
