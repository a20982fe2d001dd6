using TarnWick.Engine.Tweening;

namespace TarnWick.Engine.Animation;

/// <summary>A value at a time, and the easing that leads to it from the key before. Written as a tuple.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
