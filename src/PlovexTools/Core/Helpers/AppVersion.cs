using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.Core.Helpers;

/// <summary>Notices the first run after an update.</summary>
public sealed class AppVersion : SingletonAutoInitialize<AppVersion>
{
    private const string Key = "AppVersion";

    private static Action<string, string>? _whenUpdated;

    public static string previousVersion { get; private set; } = "";

    public static string currentVersion { get; private set; } = "";

    public static bool isInitialized { get; private set; }

    public static bool hasBeenUpdated => previousVersion != currentVersion;

    /// <summary>Safe to call before or after start-up. The callback gets the old version first.</summary>
    public static void WhenUpdated(Action<string, string> callback)
    {
        if (!isInitialized)
            _whenUpdated += callback;
        else if (hasBeenUpdated)
            callback(previousVersion, currentVersion);
    }

    protected override void OnWake()
    {
        base.OnWake();
        previousVersion = Preferences.GetString(Key, "0.0.0");
        currentVersion = Application.Game.Version;
        isInitialized = true;
        if (hasBeenUpdated)
            _whenUpdated?.Invoke(previousVersion, currentVersion);
        _whenUpdated = null;
        Preferences.SetString(Key, currentVersion);
    }
}
