using TarnWick.Engine.Physics.Simulation;

namespace TarnWick.Engine.Physics;

/// <summary>A box that stays aligned with the world's axes. It reports overlaps and stops nothing.</summary>
public sealed class BoxCollider3D : Component
{
    [field: Serialized] public Vector3 Center { get; set; }

    [field: Serialized] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Overlaps with a trigger go to the trigger listeners, all others to the collision listeners.</summary>
    [field: Serialized] public bool IsTrigger { get; set; }

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal Vector3 WorldExtents => Vector3.Abs(Size * Transform.WorldScale) / 2;

    protected override void OnEnable() => World3D.Colliders.Add(this);

    protected override void OnDisable() => World3D.Colliders.Remove(this);
}
