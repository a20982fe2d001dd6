namespace PlovexTools.Providers;

/// <summary>An advert network. It calls each callback once, from any thread.</summary>
public interface IAdvertProvider
{
    bool HasInterstitial { get; }

    bool HasRewardedVideo { get; }

    /// <summary>In screen pixels; 0 when there is no banner to show.</summary>
    float BannerHeight { get; }

    void Start(Action onReady);

    void ShowInterstitial(string placement, Action onClosed);

    /// <summary>Answers true when the video was watched to its reward.</summary>
    void ShowRewardedVideo(string placement, Action<bool> onClosed);

    void SetBannerVisible(bool isVisible);

    void ShowTestSuite();
}
