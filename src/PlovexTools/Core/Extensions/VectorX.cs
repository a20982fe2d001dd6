namespace PlovexTools.Core.Extensions;

public static class VectorX
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 WithX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 WithY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 ToVector2XY(this Vector3 v) => v.XY();

    public static Vector2 ToVector2XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToVector2YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 ToVector3XY(this Vector2 v) => v.ToVector3();

    public static Vector3 ToVector3YX(this Vector2 v) => new(v.Y, v.X, 0);

    public static Vector3 ToVector3XZ(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ToVector3ZX(this Vector2 v) => new(v.Y, 0, v.X);

    public static Vector3 ToVector3YZ(this Vector2 v) => new(0, v.X, v.Y);

    public static Vector3 ToVector3ZY(this Vector2 v) => new(0, v.Y, v.X);

    /// <summary>From the interval's x to its y, clamped.</summary>
    public static float Lerp(this Vector2 interval, float value) => Maths.Lerp(interval.X, interval.Y, value);

    public static float RandomRange(this Vector2 range) => Rng.Range(range);
}
