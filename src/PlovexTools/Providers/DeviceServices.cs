/*
 * Holds one replaceable provider for each device service, all starting as the same do-nothing
 * object.
 */
namespace PlovexTools.Providers;

/// <summary>What the device supplies. A platform fills these in before start-up; what it leaves offers nothing.</summary>
public static class DeviceServices
{
    /// <summary>
    /// Has to stay above the properties: static initialisers run in the order of the text, so below
    /// them it would still be null when they copy it.
    /// </summary>
    private static readonly NoServices None = new();

    public static IAdvertProvider Adverts { get; set; } = None;

    public static ICrossPromoProvider CrossPromo { get; set; } = None;

    public static IPrivacyProvider Privacy { get; set; } = None;

    public static IAnalyticsProvider Analytics { get; set; } = None;

    public static IRemoteConfigProvider RemoteConfigs { get; set; } = None;

    public static ILeaderboardProvider Leaderboards { get; set; } = None;

    public static IReviewProvider Review { get; set; } = None;

    public static ILinkProvider Links { get; set; } = None;

    public static IShareProvider Share { get; set; } = None;

    public static IMailProvider Mail { get; set; } = None;
}
