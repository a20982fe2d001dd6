using Game.Level;
using TarnWick.Engine.Physics;
using VozerezUvaza;

namespace Game;

/// <summary>Lets a gun fly out of a dead hand and lie on the stairs as debris.</summary>
public sealed class PhysicGun : Component, IFloorPhysicObject
{
    [Serialized] internal Vector2 _projectionForceRange = new(300, 500);
    [Serialized] internal Vector2 _projectionTorqueRange = new(5, 10);

    public Body2D Rigidbody => field ??= Require<Body2D>();

    private Collider2D Collider => field ??= GetComponentInChildren<Collider2D>()!;

    public void Throw(Vector2 direction)
    {
        Transform.SetParent(null);
        MirrorByScale();

        float force = Rng.Range(_projectionForceRange);
        float torque = Rng.Range(_projectionTorqueRange) * (Rng.Value < 0.5f ? -1 : 1);
        SetStatic(false);
        Rigidbody.IsSimulated = true;
        Rigidbody.AddForce(direction * force);
        Rigidbody.AddTorque(torque);
        StairPhysicManager.AddPhysicItemToCurrentFloor(this);
    }

    public void SetStatic(bool isStatic)
    {
        Rigidbody.Kind = isStatic ? BodyKind.Static : BodyKind.Dynamic;
        Collider.Enabled = !isStatic;
    }

    public void SetLayer(int layer) => GameObject.SetLayerRecursively(layer);

    protected override void OnEnable()
    {
        SetStatic(false);
        Rigidbody.IsSimulated = false;
    }

    protected override void OnDisable() => StairPhysicManager.RemovePhysicItem(this);

    /// <summary>Swaps the half turn of a gun that faces left for a negative scale, which looks the same.</summary>
    private void MirrorByScale()
    {
        if (Transform.Forward.Z >= 0)
            return;

        Transform.LocalRotation = Rotations.Euler(0, 0, -Transform.LocalEulerAngles.Z);
        Transform.LocalScale *= new Vector3(-1, 1, 1);
    }
}
