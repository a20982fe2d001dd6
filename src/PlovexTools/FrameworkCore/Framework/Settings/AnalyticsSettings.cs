/*
 * Holds two analytics switches; by default FPS events are on and editor logging is off.
 */
namespace PlovexFramework;

public sealed class AnalyticsSettings : FrameworkModule
{
    [Serialized] internal bool _logEventsSentInEditor;
    [Serialized] internal bool _sendFpsEvents = true;

    public bool LogEventsSentInEditor => _logEventsSentInEditor;

    public bool SendFpsEvents => _sendFpsEvents;
}
