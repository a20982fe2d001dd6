/// <summary>
/// Holds four components in public fields and converts implicitly to and from the engine's
/// Quaternion, copying each component as it is, without normalizing.
/// </summary>
public struct SerializableQuaternion(float x, float y, float z, float w)
{
    public float x = x;
    public float y = y;
    public float z = z;
    public float w = w;

    public static implicit operator Quaternion(SerializableQuaternion value) => new(value.x, value.y, value.z, value.w);

    public static implicit operator SerializableQuaternion(Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public override readonly string ToString() => $"[{x}, {y}, {z}, {w}]";
}
