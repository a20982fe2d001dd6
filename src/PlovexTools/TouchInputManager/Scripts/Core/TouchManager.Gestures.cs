/*
 * Turns the phases of a finger into events: OnDown, OnHeld and OnUp are called by the tracking
 * half of the class, in that order for a touch, and decide which listeners hear of it. OnDown
 * starts the swipe, refills its timer and allows one move; OnHeld spends that move, and OnUp sorts
 * the release into drag, tap and swipe. The swipe, its timer and the move flag exist once for all
 * fingers, so each OnDown starts them again.
 */
namespace PlovexTools.TouchInput;

public sealed partial class TouchManager
{
    private readonly SwipeInfo _swipe = new();
    private float _swipeTimer;
    private bool _oneMoveTypePerTouch;

    public event TouchMoveAction? OnTouchDown;

    /// <summary>Once. Like the other one-shot events, it is cleared first, so that a listener can subscribe again.</summary>
    public event TouchMoveAction? OnNextDown;

    public event TouchMoveAction? OnTouchHeld;

    /// <summary>At most once a touch.</summary>
    public event TouchMoveEvent? OnMove;

    public event TouchMoveAction? OnTouchUpNoDrag;

    public event TouchMoveAction? OnTouchUpAfterDrag;

    public event TouchMoveAction? OnTap;

    public event TouchMoveAction? OnTouchUp;

    /// <summary>Once, at the next release, even one too late for a tap.</summary>
    public event TouchMoveAction? OnNextTap;

    public event Action<SwipeInfo>? onSwipe;

    public event Action<SwipeInfo>? onNextSwipe;

    public event TwoFingerAction? OnPinchHeld;

    public event TwoFingerAction? OnTurnHeld;

    public enum TouchMoveType
    {
        None,
        Up,
        Down,
        Right,
        Left,
    }

    /// <summary>
    /// Nothing here sets it back to None at a release, so it outlasts the touch that set it.
    /// </summary>
    public TouchMoveType LastMoveType { get; set; }

    /// <summary>In pixels a second.</summary>
    public Vector2 MoveTypeTresholds { get; set; }

    public void ActivateMoveTypes()
    {
        settings.useMoveType = true;
        SetSensitivity(settings.moveTypeSensitivity);
    }

    public void DeactivateMoveTypes() => settings.useMoveType = false;

    /// <summary>
    /// Higher sensitivity means a lower threshold: on a screen 1000 pixels wide, 0.75 asks for more
    /// than 250 pixels a second sideways, and 1 for any movement at all.
    /// </summary>
    public void SetSensitivity(float s) => MoveTypeTresholds = Screen.Size * Maths.Clamp01(1 - s);

    public bool DetectMoveTypes(Vector2 delta, out TouchMoveType moveType)
    {
        Vector2 speed = Vector2.Abs(delta / Time.Delta);
        // Sideways is tested first, so a diagonal move that passes both thresholds counts as Left
        // or Right.
        if (speed.X > MoveTypeTresholds.X)
            moveType = delta.X < 0 ? TouchMoveType.Left : TouchMoveType.Right;
        else if (speed.Y > MoveTypeTresholds.Y)
            moveType = delta.Y < 0 ? TouchMoveType.Down : TouchMoveType.Up;
        else
            moveType = TouchMoveType.None;
        return moveType != TouchMoveType.None;
    }

    /// <summary>
    /// One axis over its share is enough. With the restriction off this is false, and each release
    /// goes to OnTouchUpNoDrag.
    /// </summary>
    public bool IsDragRestrictionApply(Vector2 delta) =>
        settings.useDragRestriction && Vector2.GreaterThanAny(Vector2.Abs(delta), Screen.Size * settings.dragTreshold);

    public void OnDown(FingerTouch finger)
    {
        OnTouchDown?.Invoke(finger);
        Take(ref OnNextDown)?.Invoke(finger);
        _oneMoveTypePerTouch = true;
        _swipe.Start(finger.id, finger.current);
        _swipeTimer = settings.swipeMaxDuration;
    }

    public void OnHeld(FingerTouch finger)
    {
        OnTouchHeld?.Invoke(finger);
        if (!settings.useMoveType || !_oneMoveTypePerTouch || !DetectMoveTypes(finger.delta, out TouchMoveType moveType))
            return;

        // Listeners run before LastMoveType changes, so inside OnMove it still holds the earlier
        // direction.
        OnMove?.Invoke(moveType);
        LastMoveType = moveType;
        _oneMoveTypePerTouch = false;
    }

    public void OnUp(FingerTouch finger)
    {
        (IsDragRestrictionApply(finger.diff) ? OnTouchUpAfterDrag : OnTouchUpNoDrag)?.Invoke(finger);
        if (finger.holdDuration <= settings.TapTreshold || Maths.Approximately(finger.holdDuration, settings.TapTreshold))
            OnTap?.Invoke(finger);
        OnTouchUp?.Invoke(finger);
        Take(ref OnNextTap)?.Invoke(finger);

        _swipe.End(finger.current);
        if (_swipe.cancelled || _swipe.length < settings.swipeMinLength)
            return;

        // Listeners get the one SwipeInfo that the next OnDown starts again, so they should copy
        // what they want to keep.
        onSwipe?.Invoke(_swipe);
        Take(ref onNextSwipe)?.Invoke(_swipe);
    }

    public void OnPinch(float delta) => OnPinchHeld?.Invoke(delta);

    public void OnTurn(float delta) => OnTurnHeld?.Invoke(delta);

    /// <summary>
    /// Empties the event before its listeners run; clearing it afterwards would drop one that
    /// subscribes again from inside its own call.
    /// </summary>
    private static T? Take<T>(ref T? listeners)
        where T : Delegate
    {
        T? taken = listeners;
        listeners = null;
        return taken;
    }

    private void UpdateSwipeTimer()
    {
        if (!_swipe.started)
            return;

        // Cancels on the first update that finds the time used up: with 1 second and frames of
        // 0.25, four updates reach 0 and the fifth cancels.
        if (_swipeTimer > 0)
            _swipeTimer -= Time.Delta;
        else
            _swipe.Cancel();
    }
}
