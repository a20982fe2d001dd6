/*
 * Turns the engine's first touch into polled state and events. A reader calls Tick, which clears
 * the frame's flags, passes a press to Down or a release to Up, then measures the movement and
 * times a swipe under way. Down and Up raise the events, so listeners run inside Tick. The state
 * is static and shared by all readers, and a listener stays until it is removed, unless it sits on
 * one of the onNext events.
 */
namespace PlovexTools.MobileInputs;

/// <summary>The first finger's state, taps and swipes, in screen pixels. Nothing changes unless somebody ticks it.</summary>
public static class MobileInputs
{
    private static Vector2 _lastFinger;
    private static float _swipeTimer;
    private static int _tickedFrame = -1;

    public static event Action<SwipeInfo>? onSwipe;

    /// <summary>Raised on the press.</summary>
    public static event Action<Vector2>? onTap;

    public static event Action<Vector2>? onUp;

    // Each of these three is raised once, and forgets its listeners.
    public static event Action<SwipeInfo>? onNextSwipe;

    public static event Action<Vector2>? onNextTap;

    public static event Action<Vector2>? onNextUp;

    public static bool log { get; set; }

    public static float swipeMaxDuration { get; set; } = 1;

    public static float swipeMinLength { get; set; } = 500;

    /// <summary>
    /// One object serves every swipe, so a listener that needs its values later must copy them.
    /// </summary>
    public static SwipeInfo swipe { get; } = new();

    /// <summary>Zero without a finger.</summary>
    public static Vector2 position { get; private set; }

    public static Vector2 direction { get; private set; }

    public static Vector2 movement { get; private set; }

    public static Vector2 downPosition { get; private set; }

    public static bool down { get; private set; }

    public static bool hold { get; private set; }

    public static bool up { get; private set; }

    /// <summary>Only a frame's first call counts, so every reader may make one.</summary>
    public static void Tick()
    {
        if (_tickedFrame == Time.Frame)
            return;

        _tickedFrame = Time.Frame;
        down = hold = up = false;
        position = direction = movement = Vector2.Zero;
        if (Input.Touches is [var touch, ..])
        {
            // Up and Down raise events before hold and position are set below, so a listener finds
            // false and zero there and should use the point it is given.
            if (touch.Phase == TouchPhase.Ended)
                Up(touch.Position);
            else if (touch.Phase == TouchPhase.Began)
                Down(touch.Position);
            (hold, position) = (touch.Phase != TouchPhase.Ended, touch.Position);
        }

        movement = GetMovement(position);
        direction = movement.Limited(1);
        if (swipe.started)
            TimeSwipe();
    }

    /// <summary>Measures from where the finger was last seen, and then takes note of where it is.</summary>
    public static Vector2 GetMovement(Vector2 current)
    {
        // If the finger was last seen at (100, 200) and is now at (130, 200), this gives (30, 0),
        // and a second call with that point gives zero.
        Vector2 moved = current - _lastFinger;
        if (Input.Touches is [var touch, ..])
            _lastFinger = touch.Position;
        return moved;
    }

    public static Vector2 GetCurrentMovement() => position - _lastFinger;

    public static void Down(Vector2 point)
    {
        (downPosition, down, up) = (point, true, false);
        swipe.Start(point);
        _swipeTimer = swipeMaxDuration;
        Raise(onTap, ref onNextTap, point);
        if (log)
            Logger.Info($"Tap detected! Position {point}");
    }

    public static void Up(Vector2 point)
    {
        (downPosition, down, up) = (Vector2.Zero, false, true);
        swipe.End(point);
        if (!swipe.cancelled && swipe.length >= swipeMinLength)
        {
            Raise(onSwipe, ref onNextSwipe, swipe);
            if (log)
                Logger.Info($"Swipe detected! Direction {swipe.direction}");
        }

        Raise(onUp, ref onNextUp, point);
    }

    private static void TimeSwipe()
    {
        // With a limit of 1 and frames of 0.25 s, the press's own tick leaves 0.75, the fourth
        // leaves 0 and the fifth cancels. Tick handles a release first, so one in that fifth tick
        // still counts.
        if (_swipeTimer > 0)
        {
            _swipeTimer -= Time.Delta;
            return;
        }

        swipe.Cancel();
        if (log)
            Logger.Info("Swipe took too long, cancelled.");
    }

    /// <summary>
    /// A one-time listener may subscribe again while it runs: the list is emptied before it is
    /// called, so the new entry waits for the next raise.
    /// </summary>
    private static void Raise<T>(Action<T>? always, ref Action<T>? once, T argument)
    {
        always?.Invoke(argument);
        (Action<T>? listeners, once) = (once, null);
        listeners?.Invoke(argument);
    }

    public sealed class SwipeInfo : TouchInput.SwipeInfo
    {
        public void Start(Vector2 position) => Start(id: 0, position);
    }
}
