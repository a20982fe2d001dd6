/*
 * Runs one scale tween at a time on its object. PlayScale and PlayResetScale both go through Play,
 * which kills the running tween before it starts another. OnWake records the scale that
 * PlayResetScale tweens back to and that ForceReset, also called on disabling, restores at once.
 */
using TarnWick.Engine.Tweening;

/// <summary>Tweens its object's scale. A negative duration stands for the default one.</summary>
public sealed class ScaleAnimation : Component
{
    [Serialized] internal float _defaultDuration = 0.5f;

    private Vector3 _originalScale = Vector3.One;
    private Tween? _tween;

    /// <summary>A negative <paramref name="from"/> starts at the current scale.</summary>
    public void PlayScale(float scale, float duration = -1, Ease ease = Ease.OutQuad, float from = -1, Action? atEnd = null)
    {
        // 0 is a valid start, so an object can grow from nothing.
        if (from >= 0)
            Transform.LocalScale = new(from);
        // One absolute size for all three axes, not a factor on the original scale.
        Play(new(scale), duration, ease, atEnd);
    }

    public void PlayResetScale(float duration = -1, Ease ease = Ease.OutQuad, Action? atEnd = null) =>
        Play(_originalScale, duration, ease, atEnd);

    public void Stop() => _tween?.Kill();

    public void ForceReset()
    {
        // A tween left running would overwrite the scale set next.
        Stop();
        Transform.LocalScale = _originalScale;
    }

    protected override void OnWake() => _originalScale = Transform.LocalScale;

    protected override void OnDisable() => ForceReset();

    private void Play(Vector3 scale, float duration, Ease ease, Action? atEnd)
    {
        Stop();
        _tween = Transform.TweenScale(scale, duration < 0 ? _defaultDuration : duration).Eased(ease).OnComplete(atEnd);
    }
}
