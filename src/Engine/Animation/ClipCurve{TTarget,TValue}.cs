/*
 * Evaluates one property's keys at a given time and writes the result to a target found by path.
 * Bind ties the shared curve to one player's component, so each binding remembers its own value.
 * Clip's Add guarantees at least one key, in order of time.
 */
using TarnWick.Engine.Tweening;

namespace TarnWick.Engine.Animation;

/// <param name="blend">Null holds each key's value until the next.</param>
internal sealed class ClipCurve<TTarget, TValue>(
    string path,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue> write,
    Func<TValue, TValue, float, TValue>? blend,
    Key<TValue>[] keys) : ClipCurve(path)
    where TTarget : class
{
    public override float Duration => keys[^1].Time;

    public override Type TargetType => typeof(TTarget);

    public override IBoundCurve? Bind(Transform root) =>
        root.Find(Path)?.GetComponent<TTarget>() is { } target ? new Bound(this, target, read, write) : null;

    private TValue Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        // Before the first key its value holds, and after the last, that one's. Otherwise
        // from.Time <= time < to.Time, so the span is never zero; of keys sharing a time, the last
        // wins.
        Key<TValue> from = keys[Math.Max(next - 1, 0)];
        if (next == 0 || next == keys.Length || blend is null)
            return from.Value;

        Key<TValue> to = keys[next];
        return blend(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
    }

    private sealed class Bound(
        ClipCurve<TTarget, TValue> curve,
        TTarget target,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue> write) : IBoundCurve
    {
        private TValue _remembered = default!;

        public void Apply(float time) => write(target, curve.Evaluate(time));

        /// <summary>
        /// Must come before Restore, which would otherwise write the type's default.
        /// </summary>
        public void Remember() => _remembered = read(target);

        public void Restore() => write(target, _remembered);
    }
}
