namespace PlovexTools.TouchInput;

/// <summary>Receives the shared tracker's gestures while it is enabled.</summary>
public abstract class BaseTouchInput : Component
{
    protected override void OnEnable()
    {
        TouchManager touches = TouchInputHandler.TOUCH_MANAGER;
        touches.OnTouchDown += OnDown;
        touches.OnTouchUp += OnUp;
        touches.OnTap += OnTap;
        touches.OnTouchHeld += OnHeld;
        touches.onSwipe += OnSwipe;
    }

    protected override void OnDisable()
    {
        TouchManager touches = TouchInputHandler.TOUCH_MANAGER;
        touches.OnTouchDown -= OnDown;
        touches.OnTouchUp -= OnUp;
        touches.OnTap -= OnTap;
        touches.OnTouchHeld -= OnHeld;
        touches.onSwipe -= OnSwipe;
    }

    protected abstract void OnDown(FingerTouch finger);

    protected abstract void OnHeld(FingerTouch finger);

    protected abstract void OnUp(FingerTouch finger);

    protected abstract void OnTap(FingerTouch finger);

    protected abstract void OnSwipe(SwipeInfo swipe);
}
