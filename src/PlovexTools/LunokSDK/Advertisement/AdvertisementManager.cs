/*
 * Shows interstitials, rewarded videos and banners through the device's advert provider.
 * Initialise starts the provider, whose answer opens the gate. Until then, interstitials and
 * rewarded videos are answered with false, while calls for banners and the test suite wait at the
 * gate. Answers and banner heights go out through Application.Post instead of being called
 * directly.
 */
using PlovexTools.Providers;

namespace Plovex.LunokSDK.Advertisement;

public sealed class AdvertisementManager : Component
{
    private readonly StartGate _gate = new();
    private int _interstitialDelay = 30;
    /// <summary>
    /// Negative infinity makes the first gap endless, so the first interstitial is not held back by
    /// the delay.
    /// </summary>
    private float _lastInterstitialAt = float.NegativeInfinity;
    private bool _isBannerWanted;
    private float _bannerHeight;

    /// <summary>In screen pixels.</summary>
    public event Action<float>? OnBannerHeightChange;

    private static IAdvertProvider Provider => DeviceServices.Adverts;

    public bool IsInterstitialAvailable() => _gate.IsOpen && Provider.HasInterstitial;

    public bool IsRewardedVideoAvailable() => _gate.IsOpen && Provider.HasRewardedVideo;

    public bool IsBannerDisplayed() => _bannerHeight > 0;

    /// <summary>The least number of seconds between two interstitials.</summary>
    public void SetInterstitialDelay(int delay) => _interstitialDelay = delay;

    /// <summary>Answers true when the advert has closed, and false when it is too soon for one or none is loaded.</summary>
    public void ShowInterstitial(string? placementName, Action<bool>? onDone)
    {
        string placement = PlacementOr("default_interstitial", placementName, nameof(ShowInterstitial));
        // With a delay of 30, an interstitial shown at 100 s blocks the next until 130 s.
        if (Time.RealNow - _lastInterstitialAt < _interstitialDelay || !IsInterstitialAvailable())
        {
            Answer(onDone, false);
            return;
        }

        // The delay counts from the moment of showing, not of closing, and a refused request does
        // not restart it.
        _lastInterstitialAt = Time.RealNow;
        Provider.ShowInterstitial(placement, () => Answer(onDone, true));
    }

    /// <summary>Answers true when the video was watched to its reward.</summary>
    public void ShowRewardedVideo(string? placementName, Action<bool>? rewardedFinished)
    {
        string placement = PlacementOr("default_rewarded_video", placementName, nameof(ShowRewardedVideo));
        if (IsRewardedVideoAvailable())
            Provider.ShowRewardedVideo(placement, isRewarded => Answer(rewardedFinished, isRewarded));
        else
            Answer(rewardedFinished, false);
    }

    /// <summary>
    /// Sends the event only when a video could be shown at that moment; otherwise the opportunity
    /// is dropped, not queued.
    /// </summary>
    public void NotifyRewardedOpportunity(string placementName)
    {
        if (IsRewardedVideoAvailable())
            DeviceServices.Analytics.SendDesignEvent($"RewardedOpportunity:{placementName}");
    }

    public void ShowBanner(Action? onDone = null)
    {
        // Set at once, even while the gate is shut, because waiting refreshes read the latest
        // wish: a show followed by a hide before the start leaves the banner hidden.
        _isBannerWanted = true;
        _gate.WhenOpen(() =>
        {
            RefreshBanner();
            Application.Post(() => onDone?.Invoke());
        });
    }

    public void HideBanner()
    {
        _isBannerWanted = false;
        _gate.WhenOpen(RefreshBanner);
    }

    public void ShowTestSuite() => _gate.WhenOpen(Provider.ShowTestSuite);

    internal void Initialise() => Provider.Start(() => Application.Post(_gate.Open));

    private static void Answer(Action<bool>? callback, bool result) => Application.Post(() => callback?.Invoke(result));

    private static string PlacementOr(string fallback, string? placement, string tag)
    {
        if (!string.IsNullOrEmpty(placement))
            return placement;

        Logger.Warning($"[{tag}] PlacementName shouldn't be null or empty");
        return fallback;
    }

    private void RefreshBanner()
    {
        Provider.SetBannerVisible(_isBannerWanted);
        // A hidden banner counts as height 0, which is what IsBannerDisplayed tests.
        float height = _isBannerWanted ? Provider.BannerHeight : 0;
        // An unchanged height raises no event, so showing a visible banner again stays silent for
        // listeners.
        if (height == _bannerHeight)
            return;

        _bannerHeight = height;
        Application.Post(() => OnBannerHeightChange?.Invoke(height));
    }
}
