/*
 * Owns the four service managers on one object that outlives scene changes. OnWake adds the advert
 * manager and asks for consent; when that request answers, StartModules opens the analytics and
 * cross-promotion gates and starts the adverts, whose own gate opens later. Calls that reach a
 * gated manager earlier are queued or answered at once, as that manager decides.
 */
using System.Diagnostics.CodeAnalysis;
using Plovex.LunokSDK.Advertisement;
using Plovex.LunokSDK.Analytics;
using Plovex.LunokSDK.CrossPromo;
using Plovex.LunokSDK.Privacy;
using PlovexTools.Core.Helpers;
using PlovexTools.Providers;

namespace Plovex.LunokSDK;

/// <summary>The publisher's services. They start by themselves before the first scene, and call back in the next frame.</summary>
public sealed class PlovexSDK : Component
{
    private readonly AnalyticsManager _analytics = new();
    private readonly CrossPromoManager _crossPromo = new();
    private readonly PrivacyManager _privacy = new();
    private AdvertisementManager _advertisement = null!;

    /// <summary>
    /// The first read creates the object, whether it comes from the start-up hook or from an
    /// earlier caller.
    /// </summary>
    public static PlovexSDK Instance => field ??= Create();

    public static AdvertisementManager Advertisement => Instance._advertisement;

    public static AnalyticsManager Analytics => Instance._analytics;

    public static CrossPromoManager CrossPromo => Instance._crossPromo;

    public static PrivacyManager Privacy => Instance._privacy;

    protected override void OnWake()
    {
        _advertisement = GameObject.Add<AdvertisementManager>();
        DeviceServices.Privacy.RequestConsent(() => Application.Post(StartModules));
    }

    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The engine calls its start-up hooks by their attribute.")]
    [StartupHook(StartupPhase.BeforeFirstScene, StartupHookOrder.PublisherServices)]
    private static void StartItself() => _ = Instance;

    private static PlovexSDK Create()
    {
        var root = new GameObject("[PlovexSDK]");
        root.KeepAcrossScenes();
        return root.Add<PlovexSDK>();
    }

    private void StartModules()
    {
        _analytics.Gate.Open();
        _crossPromo.Gate.Open();
        _advertisement.Initialise();
    }
}
