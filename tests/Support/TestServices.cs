using PlovexTools.AudioManager;
using PlovexTools.TouchInput;
using TarnWick.Content;
using TarnWick.Engine.UI;

namespace Tests;

/// <summary>What the game's boot starts, one at a time. Each outlives a change of scene.</summary>
public static class TestServices
{
    public static void StartSound()
    {
        Sounds.Register();
        AudioManager.Initialize();
    }

    /// <summary>The taps on the level.</summary>
    public static void StartTouches()
    {
        TouchInputHandler handler = new GameObject("Touches").Add(new TouchInputHandler { Settings = new() });
        handler.GameObject.KeepAcrossScenes();
        handler.Initialise();
    }

    /// <summary>The presses, clicks and drags on a canvas. A second call does nothing.</summary>
    public static void StartPointerEvents()
    {
        if (EventSystem.Current is null)
            new GameObject("EventSystem").Add<EventSystem>().GameObject.Add<InputModule>().GameObject.KeepAcrossScenes();
    }
}
