using PlovexTools.Core.Helpers;

namespace PlovexTools.TouchInput;

/// <summary>
/// Drives the shared <see cref="TouchManager"/> while input is switched on. The newest handler replaces the last.
/// </summary>
public sealed class TouchInputHandler : Component
{
    public TouchManagerSettings Settings = null!;

    [Serialized] internal bool autoEnabledOnStart;

    private static TouchManager? _touchManager;

    private Routine? _pendingActivation;

    public enum CursorMode
    {
        NAV3D,
        MENU,
    }

    public static TouchInputHandler? INSTANCE { get; private set; }

    /// <summary>Outlives its handlers, and keeps the settings with which it was first asked for.</summary>
    public static TouchManager TOUCH_MANAGER => _touchManager ??=
        new(INSTANCE?.Settings ?? throw new InvalidOperationException("Touch input needs a TouchInputHandler with settings."));

    public static bool USE_CURSOR_MODE { get; set; }

    public static bool PlayerControllerReady => true;

    public bool IsInputActive { get; private set; }

    public static void SetCursorMode(CursorMode mode)
    {
        if (USE_CURSOR_MODE)
            Screen.LockCursor = mode == CursorMode.NAV3D;
    }

    /// <summary>Touch controls hold nothing that could be reset.</summary>
    public static void ResetControls() { }

    public void Initialise() => SetActive(true);

    public void SetActive(bool value)
    {
        _pendingActivation?.Stop();
        IsInputActive = value;
    }

    public void SetActiveWithDelay(bool value, float delay)
    {
        _pendingActivation?.Stop();
        _pendingActivation = Delayer.Delay(this, delay, () => SetActive(value));
    }

    protected override void OnWake()
    {
        if (INSTANCE.IsAlive())
        {
            // It lives to the end of the frame, and would hand the tracker this frame's touches a second time.
            INSTANCE.SetActive(false);
            INSTANCE.GameObject.Destroy();
        }

        INSTANCE = this;
        if (autoEnabledOnStart)
            Initialise();
    }

    protected override void OnUpdate()
    {
        if (IsInputActive)
            _touchManager?.UpdateTouch();
    }
}
