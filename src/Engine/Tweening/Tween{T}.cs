namespace TarnWick.Engine.Tweening;

/// <summary>Takes one value to a goal, from whatever it is when the tween first moves.</summary>
public sealed class Tween<T> : Tween
    where T : struct
{
    private readonly EngineObject? _target;
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _goal;
    private readonly float _duration;

    private T? _start;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private bool _turnsBack;

    internal Tween(EngineObject? target, Func<T> get, Action<T> set, T goal, float duration, Func<T, T, float, T> blend) =>
        (_target, _get, _set, _goal, _duration, _blend) = (target, get, set, goal, MathF.Max(duration, 0), blend);

    internal override bool HasLostTarget => _target is { IsDestroyed: true };

    private protected override float PlayDuration =>
        _duration == 0 ? 0 : _loops < 0 ? float.PositiveInfinity : _loops * _duration;

    /// <summary>Sets the value at once, and starts from there.</summary>
    public Tween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    public Tween<T> Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>The curve is stretched over the duration, whatever the time of its last key.</summary>
    public Tween<T> Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <param name="count">How many times it plays, each for the full duration; or <see cref="Tweens.Forever"/>.</param>
    /// <param name="thereAndBack">Every second play runs backwards.</param>
    public Tween<T> Looped(int count, bool thereAndBack = false)
    {
        (_loops, _turnsBack) = (count == 0 ? 1 : count, thereAndBack);
        return this;
    }

    private protected override void Show(double time)
    {
        _start ??= _get();
        float t = Progress(time);
        _set(_blend(_start.Value, _goal, _curve?.Evaluate(t * _curve.Duration) ?? _ease.Evaluate(t)));
    }

    private float Progress(double time)
    {
        if (double.IsInfinity(time))
            return _turnsBack && _loops % 2 == 0 ? 0 : 1;

        double plays = time / _duration;
        float t = (float)(plays % 1);
        return _turnsBack && plays % 2 >= 1 ? 1 - t : t;
    }
}
