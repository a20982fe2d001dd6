/// <summary>Remembers the pose that its object should take under a new parent, as a gun does in a hand.</summary>
public sealed class ObjectLocalPositioner : Component
{
    [Serialized] internal LocalTransform _savedLocalTransform = new();

    public LocalTransform GetData() => _savedLocalTransform;

    public void SaveLocalTransform() => _savedLocalTransform =
        new() { pos = Transform.LocalPosition, rot = Transform.LocalRotation, scale = Transform.LocalScale };

    public void LoadLocalTransform()
    {
        Transform.LocalPosition = _savedLocalTransform.pos;
        Transform.LocalRotation = _savedLocalTransform.rot;
        Transform.LocalScale = _savedLocalTransform.scale;
    }

    public sealed class LocalTransform
    {
        public Vector3 pos;
        public Quaternion rot = Quaternion.Identity;
        public Vector3 scale = Vector3.One;
    }
}
