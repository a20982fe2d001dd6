using PlovexTools.TouchInput;

namespace Game.Combat;

/// <summary>The trigger: any finger that comes down outside the interface.</summary>
public sealed class ShootInput : Component
{
    public event Action? Shoot;

    protected override void OnEnable() => TouchInputHandler.TOUCH_MANAGER.OnTouchDown += OnTouchDown;

    protected override void OnDisable() => TouchInputHandler.TOUCH_MANAGER.OnTouchDown -= OnTouchDown;

    private void OnTouchDown(FingerTouch finger)
    {
        if (!finger.isOverUI)
            Shoot?.Invoke();
    }
}
