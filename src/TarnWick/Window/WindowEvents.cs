/*
 * Drains SDL's event queue on each Pump and passes what it finds to the engine's input and main
 * loop. Handle sorts the events by type. The left mouse button and direct touches end up in one
 * FingerSlots, with positions converted to screen coordinates first, while text, edit keys and the
 * wheel go to their own reporters. A quit event or a lost display only sets WasClosed, which the
 * owner has to read after pumping.
 */
using SDL;
using TarnWick.Engine.Hosting;
using static SDL.SDL3;

namespace TarnWick;

/// <summary>Hands the window's mouse, touch, keyboard, focus and pause events to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// No hand presses again this soon after letting go. Under an X11 window manager that grabs the button, a very short
    /// click, such as a touchpad's tap, arrives twice.
    /// </summary>
    private const ulong EchoNanoseconds = 25_000_000;

    private readonly FingerSlots _fingers = new();
    /// <summary>
    /// SDL's timestamp of the last left release, in nanoseconds, the unit that EchoNanoseconds is
    /// compared in.
    /// </summary>
    private ulong _releasedAt;

    /// <summary>
    /// Goes from false to true once and is not reset.
    /// </summary>
    public bool WasClosed { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Checked after the queue is empty, as a lost display need not send a quit event.
        // WasClosed in the condition keeps the message from repeating on later pumps.
        if (LostDisplay.IsLost && !WasClosed)
        {
            Logger.Info($"{LostDisplay.What}: the game quits");
            WasClosed = true;
        }

        // Told on every pump from the window's present state, so no minimise or restore event has
        // to be caught.
        MainLoop.SetPaused(window.IsMinimised);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Logger.Info("Focus gained");
                MainLoop.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Logger.Info("Focus lost");
                // Touches still held are cancelled before the engine hears that focus is gone, so
                // none stays down while the window is in the background.
                _fingers.CancelAll();
                MainLoop.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                LeftButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Mouse(TouchPhase.Moved, new(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                MouseWheel.Report(next.wheel.y, window.PointToScreen(new(next.wheel.mouse_x, next.wheel.mouse_y)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Keyboard.Report(text);
                break;
            // A key that maps to no edit key falls through unhandled here; typed characters arrive
            // as text input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeys.Of(next.key.key, next.key.mod) is not EditKey.None and var key:
                Keyboard.Report(key);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Finger(TouchPhase.Began, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Finger(TouchPhase.Moved, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Finger(TouchPhase.Ended, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(TouchPhase.Canceled, next.tfinger);
                break;
        }
    }

    private void LeftButton(in SDL_MouseButtonEvent button)
    {
        // With a release at 1,000,000,000 ns, a press at 1,010,000,000 is dropped and one at
        // 1,025,000,000 counts. Just the press is dropped: the release after it is still reported,
        // and moves _releasedAt on.
        if (!button.down)
            _releasedAt = button.timestamp;
        else if (button.timestamp < _releasedAt + EchoNanoseconds)
            return;

        Mouse(button.down ? TouchPhase.Began : TouchPhase.Ended, new(button.x, button.y));
    }

    private void Mouse(TouchPhase phase, Vector2 point) => _fingers.Report(FingerSlots.Mouse, phase, window.PointToScreen(point));

    /// <summary>
    /// SDL gives a finger's place as a share of the window, from 0 to 1, unlike the mouse's window
    /// coordinates, hence the other conversion.
    /// </summary>
    private void Finger(TouchPhase phase, in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, and is already the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            _fingers.Report((ulong)touch.fingerID, phase, window.ShareToScreen(new(touch.x, touch.y)));
    }
}
