namespace TarnWick.Engine.Tweening;

/// <summary>Tweens of a pose. Angles are Euler angles in degrees.</summary>
public static class TransformTweens
{
    public static Tween<Vector3> TweenPosition(this Transform target, Vector3 to, float duration) =>
        Tweens.Value(target, () => target.Position, value => target.Position = value, to, duration);

    public static Tween<float> TweenLocalX(this Transform target, float to, float duration) => Tweens.Value(
        target, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, duration);

    /// <summary>Hops that peak <paramref name="height"/> above the straight way. The easing paces the whole path.</summary>
    public static Tween<Vector3> TweenJump(this Transform target, Vector3 to, float height, int jumps, float duration)
    {
        return new(target, () => target.Position, value => target.Position = value, to, duration, Hop);

        Vector3 Hop(Vector3 start, Vector3 end, float t)
        {
            float phase = Maths.Clamp01(t) * Math.Max(jumps, 1) % 1;
            return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * phase * (1 - phase));
        }
    }

    /// <summary>Each angle takes the shorter way round.</summary>
    public static Tween<Vector3> TweenLocalAngles(this Transform target, Vector3 to, float duration) =>
        new(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, to, duration, TurnShortest);

    /// <summary>Turns to world angles, counting whole turns: 720 from upright is two of them.</summary>
    public static Tween<Vector3> TweenSpin(this Transform target, Vector3 to, float duration) => Tweens.Value(
        target, () => Turn(Vector3.Zero, target.EulerAngles), value => target.EulerAngles = value, to, duration);

    public static Tween<Vector3> TweenScale(this Transform target, Vector3 to, float duration) =>
        Tweens.Value(target, () => target.LocalScale, value => target.LocalScale = value, to, duration);

    public static Tween<Vector3> TweenScale(this Transform target, float to, float duration) =>
        target.TweenScale(new Vector3(to), duration);

    private static Vector3 TurnShortest(Vector3 from, Vector3 to, float t) => from + Turn(from, to) * t;

    private static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
