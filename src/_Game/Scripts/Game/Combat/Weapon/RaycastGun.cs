using ObjectPooling;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Game.Combat;

/// <summary>Draws a beam along each bullet's way. The damage is still the bullet's.</summary>
public sealed class RaycastGun : GunAttachment
{
    public const float MAX_DIST = 20;

    /// <summary>The seconds from the beam to its impact particles.</summary>
    [Serialized] internal float _delay = 0.1f;

    /// <summary>A child of the gun that is only ever cloned.</summary>
    [Serialized] internal LightningEffect _effect = null!;

    [Serialized] internal bool _pierce;
    [Serialized] internal bool _invertScale;
    [Serialized] internal List<ParticleSystem> _impactFx = [];

    public void Raycast(RayHit2D? hit)
    {
        Vector2 origin = Gun.GetShootingOrigin();
        Vector2 end = !_pierce && hit.HasValue ? hit.Value.Point : origin + Gun.GetDefaultDirection() * MAX_DIST;

        LightningEffect beam = _effect.Clone(_effect.Transform.Parent);
        beam.Transform.SetParent(null);

        // Before the beam is aimed, or it would end on the far side of the gun.
        if (_invertScale)
            beam.Transform.LocalScale *= new Vector2(Maths.Sign(end.X - origin.X)).ToVector3();
        beam.GameObject.SetActive(true);
        beam.Play(origin, end, success: hit.HasValue);

        if (hit.HasValue)
            this.Delay(_delay, () => _impactFx.ForEach(fx => GameObjectPool.GetAtAndReleaseWhenStop(fx, end.ToVector3())));
    }

    protected override void OnWake()
    {
        base.OnWake();
        Gun.RaycastRequest += Raycast;
        _effect.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gun.RaycastRequest -= Raycast;
    }
}
