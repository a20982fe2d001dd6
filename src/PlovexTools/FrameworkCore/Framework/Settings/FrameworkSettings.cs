/*
 * Keeps the framework's global settings and its modules in one singleton asset. Static properties
 * turn the stored enums into plain numbers, which Bootstrapper applies at start-up, or fetch a
 * module through GetModule. That method searches the list by type and caches what it finds, so
 * later requests skip the search.
 */
using PlovexTools.Core.DesignPatterns;

namespace PlovexFramework;

[SingletonScriptableObject("PlovexFrameworkSettings")]
public sealed class FrameworkSettings : SingletonScriptableObject<FrameworkSettings>
{
    /// <summary>The values of <see cref="ScreenSleepMode"/>.</summary>
    public const int NeverSleep = -1, SystemSleep = -2;

    [Serialized] internal TargetFramerate targetFramerate = TargetFramerate.Fps60;
    [Serialized] internal ScreenSleepTimeout screenSleepMode = ScreenSleepTimeout.NeverSleep;
    [Serialized] internal List<FrameworkModule> _modules = [];

    private readonly Dictionary<Type, FrameworkModule> _quickModuleAccess = [];

    public enum TargetFramerate
    {
        Fps30 = 0,
        Fps60 = 1,
    }

    public enum ScreenSleepTimeout
    {
        NeverSleep = 0,
        SystemSettings = 1,
    }

    /// <summary>
    /// Needs a loaded Instance, unlike the module properties below, which give null without one.
    /// </summary>
    public static int TargetFrameRate => Instance!.targetFramerate == TargetFramerate.Fps60 ? 60 : 30;

    /// <summary>
    /// Turns the stored 0 or 1 into -1 or -2, the constants that callers compare with.
    /// </summary>
    public static int ScreenSleepMode => Instance!.screenSleepMode == ScreenSleepTimeout.NeverSleep ? NeverSleep : SystemSleep;

    public static BootstrapperSettings? BootstrapperSettings => Instance?.GetModule<BootstrapperSettings>();

    public static SceneSettings? SceneSettings => Instance?.GetModule<SceneSettings>();

    public static AnalyticsSettings? AnalyticsSettings => Instance?.GetModule<AnalyticsSettings>();

    /// <summary>The module of exactly this type; a subclass does not match.</summary>
    public T? GetModule<T>()
        where T : FrameworkModule
    {
        if (_quickModuleAccess.TryGetValue(typeof(T), out FrameworkModule? module))
            return (T)module;

        module = _modules.Find(candidate => candidate.GetType() == typeof(T));
        // A miss is not cached, so each further request searches and logs again.
        if (module is null)
            Logger.Error($"Missing module {typeof(T).Name}");
        else
            _quickModuleAccess[typeof(T)] = module;
        return (T?)module;
    }
}
