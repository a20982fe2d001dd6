namespace TarnWick.Engine.UI;

/// <summary>
/// The interface answers to fingers only while one of these runs, with an <see cref="UI.InputModule"/> beside it.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> Systems = [];

    public static EventSystem? Current => Systems.Count > 0 ? Systems[0] : null;

    public InputModule? InputModule => this.Running<InputModule>();

    /// <summary>Holds for the whole frame, also the one in which the finger comes down or goes up.</summary>
    public static bool IsOverInterface(int fingerId = 0) => Current?.InputModule?.IsOverInterface(fingerId) ?? false;

    /// <summary>The topmost target at a point of the screen.</summary>
    public static Graphic? TargetAt(Vector2 screenPoint) => Canvases.TargetAt(screenPoint);

    internal static void Dispatch() => Current?.InputModule?.Dispatch();

    protected override void OnEnable() => Systems.Add(this);

    protected override void OnDisable() => Systems.Remove(this);
}
