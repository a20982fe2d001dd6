/*
 * Turns drags over the shop into page navigation. The start of a drag notifies the navigation and
 * notes the time; the first movement that passes IsSwipe turns one page, and the rest of that drag
 * is ignored. Only a drag that did not become a swipe ends with OnSlideUp.
 */
using PlovexTools.Core.Helpers;
using Shop;
using TarnWick.Engine.UI;

namespace Game;

/// <summary>Tells a flick, which turns one page, from a drag, which settles on the nearest.</summary>
public sealed class ShopScrollInput : Component, IDragListener
{
    [Serialized] internal ShopNavigation _navigation = null!;
    [Serialized] internal float _swipeSensitivityCm = 0.25f;
    [Serialized] internal float _swipeMaxDuration = 0.1f;

    private bool _isSwiping;
    private double _lastDragStartTime;

    public void OnDragBegan(Finger finger)
    {
        _navigation.OnSlideDown();
        _lastDragStartTime = Time.Now;
        _isSwiping = false;
    }

    public void OnDragged(Finger finger)
    {
        if (_isSwiping || !IsSwipe(finger, out Vector2 direction))
            return;

        if (direction.X < 0)
            _navigation.SlideToPrevious();
        else
            _navigation.SlideToNext();
        _isSwiping = true;
    }

    public void OnDragEnded(Finger finger)
    {
        if (!_isSwiping)
            _navigation.OnSlideUp();
    }

    /// <param name="finger">The dragging finger.</param>
    /// <param name="direction">The way the pages turn, which is against the finger's.</param>
    public bool IsSwipe(Finger finger, out Vector2 direction)
    {
        // Press position minus current position, so a finger moving left gives a positive length
        // and the next page. At 160 pixels per cm, a move from 400 to 340 is 0.375 cm, which
        // passes the default 0.25.
        float length = (finger.PressPosition.X - finger.Position.X) / Device.PxPerCm;
        double duration = Time.Now - _lastDragStartTime;
        Logger.Info(FormattableString.Invariant($"swipe for {length} cm, in {duration}s"));

        // The time counts from the start of the drag, so one that has outlasted the limit can no
        // longer become a swipe.
        bool isSwipe = MathF.Abs(length) >= _swipeSensitivityCm && duration < _swipeMaxDuration;
        direction = new(isSwipe ? MathF.Sign(length) : 0, 0);
        return isSwipe;
    }
}
