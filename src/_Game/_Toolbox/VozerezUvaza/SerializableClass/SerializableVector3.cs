/// <summary>
/// Holds three coordinates in public fields and converts implicitly both ways, so it can be
/// assigned to or from a Vector3.
/// </summary>
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
