namespace TarnWick.Engine;

/// <summary>An object's pose. Y is up; unturned, right is +x and forward is +z.</summary>
public partial class Transform : Component
{
    [Serialized] private Vector3 _localPosition;
    [Serialized] private Quaternion _localRotation = Quaternion.Identity;
    [Serialized] private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private int _version;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>In degrees, each read back from 0 up to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Parent.Mirror(LocalRotation);
        set => LocalRotation = Parent?.Mirror(Quaternion.Conjugate(Parent.Rotation) * value) ?? value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the local scales: exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            return ref _localToWorld;
        }
    }

    /// <summary>The pose as seen on the xy plane, mirroring included. Drawing and physics both use it.</summary>
    public Matrix3x2 Projection
    {
        get
        {
            ref readonly Matrix4x4 m = ref LocalToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>Differs from its last reading when the world pose may have changed since.</summary>
    internal int Version
    {
        get
        {
            if (_isStale)
                Recompute();
            return _version;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Undoes each ancestor's pose in turn, since a z scale of 0 leaves the matrix without an inverse.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(offset), LocalScale);
    }

    /// <summary>Forgets the world pose of this transform and of everything below it.</summary>
    private protected void MarkMoved()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (Transform child in _children)
            child.MarkMoved();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    /// <summary>How a child's rotation looks from outside: a negative scale reverses its sense.</summary>
    private Quaternion Mirror(Quaternion rotation)
    {
        Vector3 scale = WorldScale;
        float x = Maths.Sign(scale.X), y = Maths.Sign(scale.Y), z = Maths.Sign(scale.Z);
        return new(rotation.X * y * z, rotation.Y * x * z, rotation.Z * x * y, rotation.W);
    }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkMoved();
    }

    private void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isStale = false;
        _version++;
    }
}
