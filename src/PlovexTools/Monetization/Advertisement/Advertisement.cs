/*
 * Stands between the game and the SDK's advert manager. Waking subscribes to the banner's height
 * and reads the build type, which decides whether messages are logged and whether adverts are
 * suppressed; Initialize then sets the starting times. A request to show a video first passes the
 * checks here, then goes to the SDK, whose answer updates the times and reaches the caller's
 * callback. The private availability flags remember the last known state, so that the two events
 * are raised only on a change, and that change is noticed only when one of the check methods runs.
 */
using System.Diagnostics.CodeAnalysis;
using Plovex.LunokSDK;
using Plovex.LunokSDK.Advertisement;
using PlovexTools.Core.BuildHelpers;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Menus.Utils;
using PlovexTools.RemoteConfigs;
using static PlovexTools.MobileDebugger.MobileDebugger;

namespace PlovexTools.Monetization;

/// <summary>How the game asks for adverts: by placement, with one callback, and under the rules of the build type.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Callers reach every member through Instance.")]
public sealed class Advertisement : Singleton<Advertisement>
{
    [RemoteConfig("InterEvery", "Minimal time before interstitial")]
    internal static int _interEvery = 30;

    [RemoteConfig("FirstInter", "First interstitial delay")]
    internal static int _firstInterEver = 180;

    [Serialized] internal bool _autoInitAtStart = true;

    /// <summary>
    /// What was last asked for through ShowBanner or HideBanner, whereas IsBannerDisplayed asks the
    /// SDK. UpdateSafeArea relies on this one.
    /// </summary>
    private bool _isBannerDisplayed;
    private bool _isInterstitialAvailable;
    private bool _isRewardedVideoAvailable;
    private bool _debugEnableLog;

    public delegate bool AdCondition();

    public event Action<bool>? InterstitialAvailable;

    public event Action<bool>? RewardedVideoAvailable;

    /// <summary>
    /// On the clock of AdsTime. Initialize sets it too, so a value here does not prove that an
    /// advert has been shown.
    /// </summary>
    public static double LastInterstitialWatchedAt { get; private set; }

    public static double LastRewardedWatchedAt { get; private set; }

    /// <summary>Regaining the focus moves it too.</summary>
    public static double LastAdsWatchedAt { get; private set; }

    public bool DebugNoAds { get; private set; }

    public bool IsInitialised { get; private set; }

    /// <summary>Null allows every interstitial.</summary>
    public AdCondition? CanPlayInterstitial { get; set; }

    public bool IsBannerDisplayed => Sdk.IsBannerDisplayed();

    public bool IsRewardedVideoAvailable => Sdk.IsRewardedVideoAvailable();

    public bool IsInterstitialAvailable => Sdk.IsInterstitialAvailable();

    private static AdvertisementManager Sdk => PlovexSDK.Advertisement;

    public static double AdsTime() => Time.Now;

    [OnRemoteConfigsUpdated]
    public static void OnRemoteConfigsFetched()
    {
        // A negative setting leaves the SDK's delay as it is; zero is passed on.
        if (_interEvery >= 0)
            Sdk.SetInterstitialDelay(_interEvery);
    }

    public void Initialize(bool force = false)
    {
        // A repeated call does nothing unless forced, and a forced one moves all three times to
        // the present again.
        if (IsInitialised && !force)
            return;

        IsInitialised = true;
        Subscribe(this);
        LastAdsWatchedAt = LastInterstitialWatchedAt = LastRewardedWatchedAt = AdsTime();
    }

    /// <summary>Answers true when an advert was shown, and false when none may play or the network refused one.</summary>
    public void ShowInterstitial(string placement, Action<bool>? callback = null)
    {
        // Availability is left to the SDK, which reports a refusal through its callback. Only the
        // debug switch and the game's own condition can stop the request here.
        if (DebugNoAds || !ShouldShowInterstitial(checkAvailability: false))
        {
            callback?.Invoke(false);
            return;
        }

        Trace($"[Interstitial] Show -> PLACEMENT {placement}");
        Sdk.ShowInterstitial(placement, wasShown =>
        {
            // A refusal, too soon after the last or with none loaded, leaves the times of the last advert as they were.
            if (wasShown)
                LastAdsWatchedAt = LastInterstitialWatchedAt = AdsTime();
            Trace($"[Interstitial] {(wasShown ? "Completed" : "Refused")} -> PLACEMENT {placement}");
            callback?.Invoke(wasShown);
        });
    }

    public bool ShouldShowInterstitial(bool checkAvailability)
    {
        // Runs even when availability is not asked about, so a call to this method can raise
        // InterstitialAvailable.
        CheckInterstitialAvailablity();
        // The condition is not called when availability is required and missing. With no condition
        // set, the answer rests on availability alone.
        return (!checkAvailability || _isInterstitialAvailable) && (CanPlayInterstitial?.Invoke() ?? true);
    }

    /// <summary>Answers true when the reward is due.</summary>
    public void ShowRewardedVideo(string placement, Action<bool>? callback = null)
    {
        CheckRewardVideoAvailablity();
        if (!IsRewardedVideoAvailable || DebugNoAds)
        {
            // With adverts suppressed, the answer is whether a video is ready: if one is, the
            // reward is granted without showing it. With none ready the answer is false in any
            // build.
            callback?.Invoke(IsRewardedVideoAvailable);
            return;
        }

        Trace($"[Rewarded] Show -> PLACEMENT {placement}");
        Sdk.ShowRewardedVideo(placement, isRewarded =>
        {
            Trace($"[Rewarded] {(isRewarded ? "Completed" : "Cancelled")} -> PLACEMENT {placement}");
            // The times move whether or not the reward was earned, unlike those of a refused
            // interstitial.
            LastAdsWatchedAt = LastRewardedWatchedAt = AdsTime();
            callback?.Invoke(isRewarded);
        });
    }

    public void NotifyRewardedOpportunity(string placement)
    {
        Trace($"[Rewarded] Propose -> PLACEMENT {placement}");
        Sdk.NotifyRewardedOpportunity(placement);
    }

    public void ShowBanner(bool force = false)
    {
        if (DebugNoAds)
            return;

        Trace("[Banner] Show");
        Sdk.ShowBanner();
        _isBannerDisplayed = true;
    }

    public void HideBanner()
    {
        // ShowBanner puts nothing up while adverts are suppressed, so there is nothing to take
        // down.
        if (DebugNoAds)
            return;

        Trace("[Banner] Hide");
        Sdk.HideBanner();
        _isBannerDisplayed = false;
    }

    public void CheckInterstitialAvailablity() =>
        Refresh(ref _isInterstitialAvailable, IsInterstitialAvailable, InterstitialAvailable, "[Interstitial]");

    public void CheckRewardVideoAvailablity() =>
        Refresh(ref _isRewardedVideoAvailable, IsRewardedVideoAvailable, RewardedVideoAvailable, "[Rewarded]");

    [Command]
    public void ShowAdsIntegration() => Sdk.ShowTestSuite();

    /// <summary>
    /// A height reported while no banner is wanted counts as zero, so the screens do not keep room
    /// for it.
    /// </summary>
    public void UpdateSafeArea(float bannerHeight) => SafeArea.AdsHeightChanged(_isBannerDisplayed ? bannerHeight : 0);

    protected override void OnWake()
    {
        base.OnWake();
        // Paired with the removal in OnDestroy; without that the SDK would go on calling a
        // destroyed object.
        Sdk.OnBannerHeightChange += UpdateSafeArea;
        // Without a build setting both comparisons are false, so logging is off and adverts are
        // allowed.
        _debugEnableLog = BuildSetting.Instance?.BuildType == BuildSetting.BuildTypes.Development;
        DebugNoAds = BuildSetting.Instance?.BuildType == BuildSetting.BuildTypes.UA;
        Trace("[Advertisement] Awake");
    }

    protected override void OnStart()
    {
        if (_autoInitAtStart)
            Initialize();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Only the general time moves; those of the interstitial and the rewarded video stay as
        // they were.
        if (hasFocus)
            LastAdsWatchedAt = AdsTime();
    }

    protected override void OnDestroy()
    {
        Sdk.OnBannerHeightChange -= UpdateSafeArea;
        UnSubscribe(this);
        base.OnDestroy();
    }

    /// <summary>
    /// Compares the fresh state with the remembered one and tells the listeners only if they
    /// differ. The flag comes by reference so that both kinds of video can share this method.
    /// </summary>
    private void Refresh(ref bool known, bool isAvailable, Action<bool>? changed, string kind)
    {
        if (known == isAvailable)
            return;

        // Stored before the listeners are told: one that checks availability again then finds no
        // change, instead of raising the event a second time.
        known = isAvailable;
        changed?.Invoke(isAvailable);
        Trace($"{kind} Becomes {(isAvailable ? "Available" : "Not Available")}");
    }

    private void Trace(string message)
    {
        if (_debugEnableLog)
            Logger.Info($"[LunokManager.Advertisement] {message}");
    }
}
