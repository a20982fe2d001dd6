using TarnWick.Engine.Tweening;

/// <summary>Swells its object and lets it shrink back.</summary>
public sealed class BumpAnimation : Component
{
    [Serialized] internal float _defaultDuration = 0.5f;
    [Serialized] internal Vector3 _defaultBump = new(1.1f);

    private Tween? _tween;

    /// <inheritdoc cref="PlayBump(Vector3, float, Action?)"/>
    public void PlayBump(float duration = -1, Action? atEnd = null) => PlayBump(_defaultBump, duration, atEnd);

    /// <summary>The duration is that of each way; a negative one stands for the default.</summary>
    public void PlayBump(Vector3 scale, float duration = -1, Action? atEnd = null)
    {
        Stop();
        _tween = Transform.TweenScale(scale, duration < 0 ? _defaultDuration : duration)
            .Looped(2, thereAndBack: true)
            .OnComplete(atEnd);
    }

    public void Stop() => _tween?.Kill();
}
