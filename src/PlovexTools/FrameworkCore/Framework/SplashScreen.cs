/*
 * Shows the splash object for a set time and then calls back. With the switch off, the callback
 * runs at once, so the caller's flow continues either way.
 */
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Core.Helpers;

namespace PlovexFramework;

public sealed class SplashScreen : Singleton<SplashScreen>
{
    /// <summary>The switch that this build follows.</summary>
    [Serialized] internal bool _useForAndroid;
    [Serialized] internal bool _useForIos = true;
    [Serialized] internal GameObject _splash = null!;
    [Serialized] internal float splashDuration = 1;

    public static void Dispose() => Instance?.GameObject.Destroy();

    public void Show(Action? atEnd)
    {
        if (!_useForAndroid)
        {
            atEnd?.Invoke();
            return;
        }

        EnableSplashScreen(true);
        // This component hosts the delay, so switching off or destroying its object meanwhile also
        // drops the callback.
        Delayer.Delay(this, splashDuration, () =>
        {
            EnableSplashScreen(false);
            atEnd?.Invoke();
        });
    }

    public void EnableSplashScreen(bool value) => _splash.SetActive(value);
}
