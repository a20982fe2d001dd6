namespace PlovexTools.Core.Extensions;

public static class QuaternionX
{
    /// <summary>Whether the rotations lie within <paramref name="tolerance"/> degrees of each other.</summary>
    public static bool IsEqualTo(this Quaternion quaternion, Quaternion other, float tolerance)
    {
        float alignment = MathF.Abs(Quaternion.Dot(quaternion, other));
        float angle = alignment > 0.999999f ? 0 : 2 * MathF.Acos(alignment) * Maths.RadiansToDegrees;
        return angle <= MathF.Abs(tolerance);
    }

    public static Quaternion RandomQuaternion() => Rotations.Euler(RandomX.RandomVector3(180, 180));
}
