namespace TarnWick.Engine;

/// <summary>Quaternions from and to angles in degrees. Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>Points +z along <paramref name="forward"/> and +y as near to <paramref name="up"/> as that allows.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
            right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : -forward.Y * Vector3.UnitZ, forward).Normalized();
        up = Vector3.Cross(forward, right);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(right, 0), new Vector4(up, 0), new Vector4(forward, 0), Vector4.UnitW));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M12 * m.M12 + m.M22 * m.M22);
        float x = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, y and z turn about the same axis; y takes all of it.
        return level < 1e-4f
            ? new(Wrap(x), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Wrap(x), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>Rounding noise around 0 must read as 0, not as nearly 360.</summary>
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 2e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
