using TarnWick.Engine.UI;

namespace PlovexFramework;

public static class EventSystemChecker
{
    public const string EVENT_SYSTEM_NAME = "EventSystem";

    /// <summary>Creates an event system when there is none: without one no button answers.</summary>
    public static void Check()
    {
        if (EventSystem.Current.IsAlive())
            return;

        var host = new GameObject(EVENT_SYSTEM_NAME);
        host.Add<EventSystem>();
        host.Add<InputModule>();
    }
}
