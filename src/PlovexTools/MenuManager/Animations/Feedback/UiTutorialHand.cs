using TarnWick.Engine.Animation;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>
/// A pointing hand that shows the player what to do. It moves on real time, and its routines are the animation service's, so
/// hiding it does not end a move.
/// </summary>
public sealed partial class UiTutorialHand : CanvasComponent
{
    public const string HOLD = "Hold";
    public const string TAP = "Tap";

    private const float FADE_DURATION = 0.15f;

    [Serialized] internal StateAnimator? _animator;

    private readonly RoutineSlot _shower = new();
    private readonly RoutineSlot _tapLooper = new();

    /// <summary>Shown or fading in.</summary>
    public bool IsShowing { get; private set; }

    public bool IsHold { get; private set; }

    public bool IsLoopingTap { get; private set; }

    private CanvasGroup Group => field ??= Require<CanvasGroup>();

    /// <summary>When the hand is showing already, the action is not called.</summary>
    public void Show(Action? onEnd = null)
    {
        if (!IsShowing)
            _shower.Play(Showing(onEnd));
    }

    /// <summary>When the hand is not showing, the action is not called.</summary>
    public void Hide(Action? onEnd = null)
    {
        if (IsShowing)
            _shower.Play(Hiding(onEnd));
    }

    public void ShowInstantly() => SetShowing(true);

    public void HideInstantly()
    {
        StopLoopTap();
        SetShowing(false);
    }

    public IEnumerator<Wait> Showing(Action? onEnd = null) => Then(FadeIn(), onEnd);

    public IEnumerator<Wait> Hiding(Action? onEnd = null) => Then(FadeOut(), onEnd);

    public void Tap()
    {
        Hold(false);
        _animator?.SetTrigger(TAP);
    }

    public void Hold(bool onOff)
    {
        StopLoopTap();
        Show();
        IsHold = onOff;
        _animator?.SetBool(HOLD, onOff);
    }

    /// <summary>It does not show a hidden hand.</summary>
    public void LoopTap(float loopDelay, float initialDelay = 0)
    {
        if (IsHold)
            Hold(false);
        IsLoopingTap = true;
        _tapLooper.Play(Tapping(loopDelay, initialDelay));
    }

    public void StopLoopTap()
    {
        _tapLooper.Stop();
        IsLoopingTap = false;
    }

    /// <summary>The animator forgets its parameters while the hand is hidden.</summary>
    protected override void OnEnable() => _animator?.SetBool(HOLD, IsHold);

    protected override void OnDestroy()
    {
        foreach (RoutineSlot slot in (ReadOnlySpan<RoutineSlot>)[_shower, _tapLooper, _mover, _swiper])
            slot.Stop();
    }

    private static IEnumerator<Wait> Then(IEnumerable<Wait> steps, Action? onEnd)
    {
        foreach (Wait wait in steps)
            yield return wait;
        onEnd?.Invoke();
    }

    private static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            apply(elapsed / seconds);
            yield return Wait.NextFrame;
        }
    }

    private void SetShowing(bool isShowing)
    {
        _shower.Stop();
        IsShowing = isShowing;
        Group.Alpha = isShowing ? 1 : 0;
        GameObject.SetActive(isShowing);
    }

    private IEnumerable<Wait> FadeIn()
    {
        // Also stops a fade out under way, which would switch the hand off in the middle of a swipe.
        ShowInstantly();
        foreach (Wait wait in Over(FADE_DURATION, share => Group.Alpha = share))
            yield return wait;
        Group.Alpha = 1;
    }

    private IEnumerable<Wait> FadeOut()
    {
        StopLoopTap();
        IsShowing = false;
        foreach (Wait wait in Over(FADE_DURATION, share => Group.Alpha = 1 - share))
            yield return wait;

        // The fade that ends a swipe is not in the slot, so the hand may have been shown again meanwhile.
        Group.Alpha = IsShowing ? 1 : 0;
        GameObject.SetActive(IsShowing);
    }

    private IEnumerator<Wait> Tapping(float loopDelay, float initialDelay)
    {
        if (initialDelay > 0)
            yield return Wait.RealSeconds(initialDelay);

        while (true)
        {
            _animator?.SetTrigger(TAP);
            yield return Wait.RealSeconds(loopDelay);
        }
    }
}
