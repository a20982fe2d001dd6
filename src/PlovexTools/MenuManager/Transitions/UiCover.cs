using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Transitions;

/// <summary>One look of the full-screen cover. A close or an open replaces the one under way, whose end never comes.</summary>
public abstract class UiCover : CanvasComponent
{
    [Serialized] internal Image _background = null!;
    [Serialized] internal float _closeDuration = 0.5f;
    [Serialized] internal float _openDuration = 0.5f;

    private Routine? _routine;

    public void Setup(Color color, float closeDuration, float openDuration) =>
        (_background.Color, _closeDuration, _openDuration) = (color, closeDuration, openDuration);

    public void CloseInstantly() => Play(0, _ => Cover(1), onEnd: null);

    public void Close(Curve curve, Action? onEnd) =>
        Play(_closeDuration, elapsed => Cover(Timeline.Progress(elapsed, _closeDuration, curve)), onEnd);

    public void Open(Curve curve, Action? onEnd) =>
        Play(_openDuration, elapsed => Cover(1 - Timeline.Progress(elapsed, _openDuration, curve)), () =>
        {
            // Switched off first: the callback may begin the next close or open.
            GameObject.SetActive(false);
            onEnd?.Invoke();
        });

    /// <param name="amount">0 is open and 1 is covered. A curve may overshoot either.</param>
    protected abstract void Cover(float amount);

    private void Play(float duration, Action<float> pose, Action? onEnd)
    {
        GameObject.SetActive(true);
        _routine?.Stop();
        if (StartRoutine(Timeline.Run(duration, pose, onEnd)) is { IsRunning: true } started)
            _routine = started;
    }
}
