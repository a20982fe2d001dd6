/*
 * Reads the engine's touches once per UpdateTouch call and sends them down one of two paths.
 * Single touches, or several when the settings override the two-finger mode, go through
 * UpdateFingers, which keeps a FingerTouch for each finger id and calls OnDown, OnHeld or OnUp by
 * phase. Otherwise two or more touches go to UpdatePair, which passes on what PinchDetector
 * measures. CurrentTouchState chooses the path and carries over between frames.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.TouchInput;

/// <summary>Follows the engine's touches from frame to frame and turns them into gestures.</summary>
public sealed partial class TouchManager
{
    public readonly TouchManagerSettings settings;

    /// <summary>
    /// Indexed by finger id, not by place in the touch list; null while that finger is not
    /// followed.
    /// </summary>
    private readonly FingerTouch?[] _currentFinger;
    private readonly Vector2[] _previousPos;

    public TouchManager(TouchManagerSettings settings)
    {
        this.settings = settings;
        // Pixels are worked out from the screen's size at this moment, so a later change of size
        // or of touchRectArea needs another call.
        SetRectZone(settings.touchRectArea);
        _currentFinger = new FingerTouch?[settings.MaxSimultaneousTouch];
        _previousPos = new Vector2[settings.MaxSimultaneousTouch];
    }

    public enum TouchState
    {
        NONE,
        SINGLE,
        DOUBLE,
    }

    /// <summary>The zone in pixels.</summary>
    public Rect InputRect { get; set; }

    public TouchState CurrentTouchState { get; set; }

    public static bool IsPointerOverUI() => EventSystem.IsOverInterface();

    public static bool IsEditorSimulator() => false;

    /// <param name="rect">In shares of the screen.</param>
    public void SetRectZone(Rect rect) => InputRect = new(rect.Min * Screen.Size, rect.Size * Screen.Size);

    /// <summary>
    /// The comparison flips the answer for a dead area: a touch inside gives true != true, which is
    /// false.
    /// </summary>
    public bool IsTouchInRectZone(Vector2 position) =>
        !settings.useRectZone || InputRect.Contains(position) != settings.touchZoneInverse;

    public void DetectTouchState() => CurrentTouchState = Input.Touches.Count switch
    {
        0 => TouchState.NONE,
        1 => TouchState.SINGLE,
        _ => TouchState.DOUBLE,
    };

    public void UpdateTouch()
    {
        // DOUBLE is not detected afresh: it holds until UpdatePair sees at most one touch or a
        // finger is released, so a pair that loses a finger does not become a single touch in the
        // same frame.
        if (CurrentTouchState != TouchState.DOUBLE)
            DetectTouchState();
        UpdateSwipeTimer();

        if (CurrentTouchState == TouchState.SINGLE || settings.overrideDoubleTouchMode)
            UpdateFingers();
        else if (CurrentTouchState == TouchState.DOUBLE)
            UpdatePair();
    }

    private void UpdatePair()
    {
        if (settings.useTwoFingerTouch)
        {
            PinchDetector.CalculatePinch();
            if (PinchDetector.pinchDistanceDelta != 0)
                OnPinch(PinchDetector.pinchDistanceDelta);
            if (PinchDetector.turnAngleDelta != 0)
                OnTurn(PinchDetector.turnAngleDelta);
        }

        if (Input.Touches.Count <= 1)
            CurrentTouchState = TouchState.NONE;
    }

    private void UpdateFingers()
    {
        // The arrays keep the length they were made with, so raising MaxSimultaneousTouch later
        // has no effect, while lowering it does.
        int count = Math.Min(Math.Min(_currentFinger.Length, settings.MaxSimultaneousTouch), Input.Touches.Count);
        for (int i = 0; i < count; i++)
        {
            Touch touch = Input.Touches[i];
            if (touch.FingerId >= _currentFinger.Length)
                continue;
            // A lifted touch passes even outside the zone, so that a finger that slid out can
            // still be released and its slot emptied.
            if (!touch.IsLifted && !IsTouchInRectZone(touch.Position))
                return;

            switch (touch.Phase)
            {
                case TouchPhase.Began: OnDown(Track(touch)); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Hold(touch); break;
                case TouchPhase.Ended: Release(touch.FingerId); break;
            }

            // Stored after the phase is handled, because Hold needs the position from the frame
            // before.
            _previousPos[touch.FingerId] = touch.Position;
        }
    }

    private FingerTouch Track(Touch touch) => _currentFinger[touch.FingerId] = new FingerTouch
    {
        id = touch.FingerId,
        current = touch.Position,
        start = touch.Position,
        previous = touch.Position,
        isOverUI = EventSystem.IsOverInterface(touch.FingerId),
    };

    private void Hold(Touch touch)
    {
        // A finger that came down unseen is taken up where it is now.
        bool isNew = _currentFinger[touch.FingerId] is null;
        FingerTouch finger = _currentFinger[touch.FingerId] ?? Track(touch);
        finger.current = touch.Position;
        finger.previous = _previousPos[touch.FingerId];
        finger.isOverUI = EventSystem.IsOverInterface(touch.FingerId);
        finger.holdDuration += Time.Delta;

        // OnDown must come before OnHeld, since it allows the move that OnHeld may report.
        if (isNew)
            OnDown(finger);
        OnHeld(finger);
    }

    private void Release(int fingerId)
    {
        if (_currentFinger[fingerId] is { } finger)
            OnUp(finger);
        CurrentTouchState = TouchState.NONE;
        _currentFinger[fingerId] = null;
    }
}
