using TarnWick.Engine.Tweening;

namespace Game;

/// <summary>Somersaults, about a point above the feet.</summary>
public sealed class Flip : Component
{
    [Serialized] internal Transform _pivot = null!;
    [Serialized] internal Vector2 _pivotOffset = new(0, 1);

    public event Action? FlipStart;

    public void PlayFlip(float angle, float duration)
    {
        OffsetPivot(1);
        _pivot.TweenSpin(Vector3.UnitZ * angle, duration).Eased(Ease.Linear).OnComplete(() => OffsetPivot(-1));
        FlipStart?.Invoke();
    }

    /// <summary>Moves the pivot and leaves the picture where it is.</summary>
    private void OffsetPivot(int sign)
    {
        Vector3 offset = (_pivotOffset * sign).ToVector3();
        foreach (Transform child in _pivot.Children)
            child.LocalPosition -= offset;
        _pivot.LocalPosition += offset;
    }
}
