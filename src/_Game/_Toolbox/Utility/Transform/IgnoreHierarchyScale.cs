/// <summary>Keeps one scale in the world, however the parent is scaled.</summary>
public sealed class IgnoreHierarchyScale : Component
{
    [Serialized] internal Vector3 _scale = Vector3.One;

    private Transform? _parent;

    protected override void OnEnable() => _parent = Transform.Parent;

    protected override void OnUpdate()
    {
        if (!_parent.IsAlive())
            return;

        // A flattened axis cannot be undone, and dividing by it would spoil the whole pose.
        Vector3 inherited = _parent.WorldScale;
        Transform.LocalScale = _scale / Vector3.ConditionalSelect(Vector3.IsZero(inherited), Vector3.One, inherited);
    }
}
