using System.Globalization;
using System.Reflection;
using PlovexTools.Core.BuildHelpers;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Providers;

namespace PlovexTools.RemoteConfigs;

/// <summary>Keeps the marked static fields in step with the remote values, and with their cache between runs.</summary>
[ScriptingSymbol("EASYREMOTECONFIG")]
public sealed class RemoteConfigMaster : Singleton<RemoteConfigMaster>
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Serialized] internal bool initializeAtStart;
    [Serialized] internal Backends backend;

    private List<RemoteConfig> _remoteConfigs = [];
    private List<Action> _markedMethods = [];
    private Action? _whenFetched;

    public enum Backends
    {
        AnalyticsService,
    }

    public IReadOnlyList<RemoteConfig> RemoteConfigs => _remoteConfigs;

    public bool IsRemoteConfigFetched { get; private set; }

    private static IRemoteConfigProvider Service => DeviceServices.RemoteConfigs;

    public void Initialize()
    {
        _remoteConfigs = [.. FindConfigs()];
        _markedMethods = [.. FindMarkedMethods()];
        foreach (RemoteConfig config in _remoteConfigs)
            config.ResetToPlayerPrefValue();

        if (backend != Backends.AnalyticsService)
            return;

        if (Service.IsReady)
            ApplyUpdate();
        Service.Updated -= ApplyUpdate;
        Service.Updated += ApplyUpdate;
    }

    /// <summary>Runs the action now if an update has been applied, and otherwise at the end of the first.</summary>
    public void WhenRemoteConfigFetched(Action action)
    {
        if (IsRemoteConfigFetched)
            action();
        else
            _whenFetched += action;
    }

    protected override void OnStart()
    {
        if (initializeAtStart)
            Initialize();
    }

    protected override void OnDestroy()
    {
        Service.Updated -= ApplyUpdate;
        base.OnDestroy();
    }

    private static IEnumerable<RemoteConfig> FindConfigs() =>
        from type in Application.Types
        from target in type.GetFields(Statics)
        from mark in target.GetCustomAttributes<RemoteConfigAttribute>()
        let text = Convert.ToString(target.GetValue(null), CultureInfo.InvariantCulture)
        select new RemoteConfig(mark.Key, mark.Description, target, text);

    private static IEnumerable<Action> FindMarkedMethods() =>
        from type in Application.Types
        from method in type.GetMethods(Statics)
        where method.IsDefined(typeof(OnRemoteConfigsUpdatedAttribute))
        select method.CreateDelegate<Action>();

    private void ApplyUpdate()
    {
        foreach (RemoteConfig config in _remoteConfigs)
        {
            config.SetValue(Service.GetValue(config.Key, config.Value));
            DeviceServices.Analytics.SendDesignEvent($"RemoteConfig:RemoteConfigs:{config.Key}:{config.Value}");
        }

        DeviceServices.Analytics.SendDesignEvent($"RemoteConfig:ABTesting:{Service.AbTestId}:{Service.AbVariantId}");
        foreach (Action method in _markedMethods)
            method();

        IsRemoteConfigFetched = true;
        Action? waiters = _whenFetched;
        _whenFetched = null;
        waiters?.Invoke();
    }
}
