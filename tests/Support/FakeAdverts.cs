using PlovexTools.Providers;

namespace Tests;

/// <summary>An advert network whose adverts close at once.</summary>
public sealed class FakeAdverts : IAdvertProvider
{
    public bool HasInterstitial { get; set; } = true;

    public bool HasRewardedVideo { get; set; } = true;

    public bool IsWatchedToTheEnd { get; set; } = true;

    /// <summary>Gets the call that closes an interstitial. A test may keep it for later.</summary>
    public Action<Action> Close { get; set; } = close => close();

    public float BannerHeight => 150;

    /// <summary>The placements of the adverts shown.</summary>
    public List<string> Shown { get; } = [];

    public static FakeAdverts Install() => (FakeAdverts)(DeviceServices.Adverts = new FakeAdverts());

    public void Start(Action onReady) => onReady();

    public void ShowInterstitial(string placement, Action onClosed)
    {
        Shown.Add(placement);
        Close(onClosed);
    }

    public void ShowRewardedVideo(string placement, Action<bool> onClosed)
    {
        Shown.Add(placement);
        onClosed(IsWatchedToTheEnd);
    }

    public void SetBannerVisible(bool isVisible) { }

    public void ShowTestSuite() => Shown.Add("test suite");
}
