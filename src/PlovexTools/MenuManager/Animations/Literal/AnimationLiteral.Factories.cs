/*
 * Builds literals that move, scale or turn a transform between two poses. Each factory makes a
 * closure that blends start and end by a share and hands it to Eased, which puts the curve between
 * the literal's even progress and that closure. The local flag is captured along with the poses,
 * and decides whether local or world values are read and written. The target itself changes only
 * once the literal is played.
 */
namespace PlovexTools.Menus.Animations;

// Each returns a literal that is not playing yet. The forms without a start take the target's present pose.
public sealed partial class AnimationLiteral
{
    /// <summary>
    /// The start is read here, as the literal is built, and not when it plays. A target that moves
    /// in between is put back to this start by the first step.
    /// </summary>
    public static AnimationLiteral Move(Transform target, Vector3 to, float duration, Curve curve, bool local = false) =>
        Move(target, PositionOf(target, local), to, duration, curve, local);

    public static AnimationLiteral Move(
        Transform target, Vector3 from, Vector3 to, float duration, Curve curve, bool local = false) =>
        Eased(duration, curve, share => Place(target, Vector3.Lerp(from, to, share), local));

    /// <summary>Follows <paramref name="to"/> when that moves on the way.</summary>
    public static AnimationLiteral Move(Transform target, Transform to, float duration, Curve curve, bool local = false)
    {
        // The start is fixed once, but the destination is read again in every step. At share 0.5
        // the target stands midway between the old start and wherever the destination is by then.
        Vector3 from = PositionOf(target, local);
        return Eased(duration, curve, share => Place(target, Vector3.Lerp(from, PositionOf(to, local), share), local));
    }

    public static AnimationLiteral Scale(Transform target, Vector3 to, float duration, Curve curve) =>
        Scale(target, target.LocalScale, to, duration, curve);

    /// <summary>
    /// Takes no local flag, since the scale it reads and writes is the local one.
    /// </summary>
    public static AnimationLiteral Scale(Transform target, Vector3 from, Vector3 to, float duration, Curve curve) =>
        Eased(duration, curve, share => target.LocalScale = Vector3.Lerp(from, to, share));

    public static AnimationLiteral Rotate(Transform target, Vector3 to, float duration, Curve curve, bool local = false) =>
        Rotate(target, local ? target.LocalEulerAngles : target.EulerAngles, to, duration, curve, local);

    /// <summary>Between Euler angles in degrees.</summary>
    public static AnimationLiteral Rotate(
        Transform target, Vector3 from, Vector3 to, float duration, Curve curve, bool local = false) =>
        Eased(duration, curve, share => Turn(target, Rotations.Euler(Vectors.SlerpUnclamped(from, to, share)), local));

    public static AnimationLiteral Rotate(Transform target, Quaternion to, float duration, Curve curve, bool local = false) =>
        Rotate(target, local ? target.LocalRotation : target.Rotation, to, duration, curve, local);

    /// <summary>
    /// Blends the rotations themselves. The Euler form blends the three angles and makes a rotation
    /// of the result, so the two may take different paths between the same ends.
    /// </summary>
    public static AnimationLiteral Rotate(
        Transform target, Quaternion from, Quaternion to, float duration, Curve curve, bool local = false) =>
        Eased(duration, curve, share => Turn(target, Quaternion.Slerp(from, to, share), local));

    /// <summary>
    /// The ratio is the even share of time from 0 to 1, and the closure sees only what the curve
    /// makes of it. The last step evaluates the curve at 1, so the target ends exactly on its end
    /// pose only if the curve gives 1 there.
    /// </summary>
    private static AnimationLiteral Eased(float duration, Curve curve, Action<float> apply) =>
        new(duration, ratio => apply(curve.Evaluate(ratio)));

    private static Vector3 PositionOf(Transform transform, bool local) => local ? transform.LocalPosition : transform.Position;

    private static void Place(Transform target, Vector3 position, bool local)
    {
        if (local)
            target.LocalPosition = position;
        else
            target.Position = position;
    }

    private static void Turn(Transform target, Quaternion rotation, bool local)
    {
        if (local)
            target.LocalRotation = rotation;
        else
            target.Rotation = rotation;
    }
}
