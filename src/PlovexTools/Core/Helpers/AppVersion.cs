using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.Core.Helpers;

/// <summary>Notices the first run after an update.</summary>
public sealed class AppVersion : SingletonAutoInitialize<AppVersion>
{
    private const string Key = "AppVersion";

    private static Action<string, string>? _whenUpdated;
    private static bool _isInitialized;

    public static string PreviousVersion { get; private set; } = "";

    public static string CurrentVersion { get; private set; } = "";

    public static bool HasBeenUpdated => PreviousVersion != CurrentVersion;

    /// <summary>Calls back with the previous and the current version as soon as they are known to differ.</summary>
    public static void WhenUpdated(Action<string, string> callback)
    {
        if (!_isInitialized)
            _whenUpdated += callback;
        else if (HasBeenUpdated)
            callback(PreviousVersion, CurrentVersion);
    }

    protected override void OnWake()
    {
        base.OnWake();
        PreviousVersion = Preferences.GetString(Key, "0.0.0");
        CurrentVersion = Application.Game.Version;
        _isInitialized = true;
        if (HasBeenUpdated)
            _whenUpdated?.Invoke(PreviousVersion, CurrentVersion);
        _whenUpdated = null;
        Preferences.SetString(Key, CurrentVersion);
    }
}
