/*
 * Implements all the interfaces that DeviceServices exposes with empty values and no-op methods,
 * and holds no state, so one object can be the default for each. Callers still get their
 * callbacks. The leaderboard and mail answers go through Application.Post; the others run inside
 * the call itself, on the caller's thread, before the method returns.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Providers;

/// <summary>Stands in for a service that the device lacks: it has nothing to offer, and never keeps a caller waiting.</summary>
internal sealed class NoServices :
    IAdvertProvider, ICrossPromoProvider, IPrivacyProvider, IAnalyticsProvider, IRemoteConfigProvider,
    ILeaderboardProvider, IReviewProvider, ILinkProvider, IShareProvider, IMailProvider
{
    /// <summary>
    /// Empty accessors drop the listener, as the event is never raised here; a caller has to go by
    /// IsReady and the fallback from GetValue.
    /// </summary>
    public event Action? Updated { add { } remove { } }

    public bool HasInterstitial => false;

    public bool HasRewardedVideo => false;

    public float BannerHeight => 0;

    public bool CountryHasPolicy => false;

    public bool IsReady => false;

    public string AbTestId => "";

    public string AbVariantId => "";

    public string PlayerName => "";

    public void Start(Action onReady) => onReady();

    public void ShowInterstitial(string placement, Action onClosed) => onClosed();

    /// <summary>
    /// False means that no reward was earned, but the caller's flow still goes on.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<bool> onClosed) => onClosed(false);

    public void SetBannerVisible(bool isVisible) { }

    public void ShowTestSuite() { }

    /// <summary>
    /// Belongs to ICrossPromoProvider; the overload with a placement serves IAdvertProvider.
    /// </summary>
    public void ShowInterstitial(Action onClosed) => onClosed();

    public void RequestSquare() { }

    public void ShowSquare(RectTransform area) { }

    public void HideSquare() { }

    public void RequestConsent(Action onAnswered) => onAnswered();

    public void ShowForm(Action onDismissed) => onDismissed();

    public void SendDesignEvent(string eventId, float? value, IEnumerable<KeyValuePair<string, string>>? fields) { }

    public void SendProgression(ProgressionStatus status, string levelId) { }

    public string GetValue(string key, string fallback) => fallback;

    public void Activate(bool debugLog) { }

    public void SignIn(bool silent, Action<bool, string> onAnswer) => SignInLocalUser(onAnswer);

    /// <summary>
    /// Posted rather than called at once, because ILeaderboardProvider promises its answers in a
    /// later frame.
    /// </summary>
    public void SignInLocalUser(Action<bool, string> onAnswer) => Application.Post(() => onAnswer(false, "No game services"));

    public void ReportScore(string boardId, long score, Action<bool> onAnswer) => Application.Post(() => onAnswer(false));

    public void ShowLeaderboards() { }

    public void RequestTicket(Action<string?> onAnswer) => onAnswer(null);

    public void Launch(string ticket, Action onFinished) => onFinished();

    public string AddressOf(Link link) => "";

    public void Open(string address) { }

    public void SharePicture(string path, string subject, string text) { }

    /// <summary>
    /// A text instead of null tells the caller that nothing was sent.
    /// </summary>
    public void Send(Mail mail, string? password, Action<string?> onAnswer) => Application.Post(() => onAnswer("No mail client"));
}
