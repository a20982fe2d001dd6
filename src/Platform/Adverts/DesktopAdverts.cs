/*
 * Rewarded videos are played as a VideoPanel, and their readiness is one moment in real time,
 * _readyAt. Showing a video moves it to infinity, and the panel's closing sets it a reload ahead.
 * The other calls answer at once, before they return.
 */
using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>A rewarded video is a card with a countdown. No interstitial or banner is ever loaded.</summary>
internal sealed class DesktopAdverts : IAdvertProvider
{
    private const float ReloadSeconds = 30;

    private float _readyAt;

    public bool HasInterstitial => false;

    public bool HasRewardedVideo => Time.RealNow >= _readyAt;

    public float BannerHeight => 0;

    public void Start(Action onReady) => onReady();

    public void ShowInterstitial(string placement, Action onClosed) => onClosed();

    public void ShowRewardedVideo(string placement, Action<bool> onClosed)
    {
        VideoPanel panel = PlatformPanel.Open<VideoPanel>();
        _readyAt = float.PositiveInfinity;
        // A panel closed before its countdown ends also comes here, with WasWatched still false,
        // so the caller gets an answer but no reward.
        panel.Closed += () =>
        {
            _readyAt = Time.RealNow + ReloadSeconds;
            onClosed(panel.WasWatched);
        };
    }

    public void SetBannerVisible(bool isVisible) { }

    public void ShowTestSuite() =>
        ShowRewardedVideo("test", isRewarded => Logger.Info($"[Adverts] Test video rewarded: {isRewarded}"));
}
