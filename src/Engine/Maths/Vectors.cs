namespace TarnWick.Engine;

public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    private const float Tiny = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Zero, not NaN, for a vector without a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians));

    /// <summary>Shortened to <paramref name="maxLength"/> when it is longer.</summary>
    public static Vector2 Limited(this Vector2 vector, float maxLength) =>
        vector.Length() > maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>From 0 to 180 degrees; 0 when either has no direction.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        float sine = Vector3.Cross(from, to).Length(), cosine = Vector3.Dot(from, to);
        return sine == 0 && cosine == 0 ? 0 : MathF.Atan2(sine, cosine) * Maths.RadiansToDegrees;
    }

    /// <summary>Turns the direction and blends the length, each at an even rate, and goes on past the ends.</summary>
    public static Vector3 SlerpUnclamped(Vector3 from, Vector3 to, float t)
    {
        Vector3 start = from.Normalized(), end = to.Normalized();
        if (start == Vector3.Zero || end == Vector3.Zero)
            return Vector3.Lerp(from, to, t);

        Vector3 axis = Vector3.Cross(start, end).Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(start, MathF.Abs(start.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Rotations.AroundAxis(axis, Angle(start, end) * t).Rotate(start) * float.Lerp(from.Length(), to.Length(), t);
    }
}
