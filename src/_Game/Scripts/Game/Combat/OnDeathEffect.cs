/*
 * Reacts to emptied hit points by making the body dynamic, pushing it, throwing the held gun and
 * scheduling the object's destruction. Meanwhile the colliders sit on the layer for dead bodies,
 * and burning or dissolving damage recolours the skin. Enabling makes the body kinematic and
 * disabling puts the colliders back on the layer noted at waking.
 */
using PlovexTools.AudioManager;
using PlovexTools.Core.Helpers;
using TarnWick.Engine.Physics;

namespace Game.Combat;

/// <summary>Throws a killed character away from the shot, and its gun out of its hand.</summary>
public sealed class OnDeathEffect : Component
{
    /// <summary>The layer of dead bodies, which no bullet meets.</summary>
    public const int IGNORE_LAYER = 20;

    private const float BodyLifeTime = 5;

    [Serialized] internal Body2D _rbody = null!;
    [Serialized] internal Vector2 _force = new(100, 300);
    [Serialized] internal float _randomForceFactor = 0.2f;
    [Serialized] internal float _torque = 200;
    [Serialized] internal Vector2 _headShotForceMult = new(1, 1.3f);
    [Serialized] internal float _headShotTorqueMult = 1.5f;
    [Serialized] internal bool _hapticOnDeath;
    [Serialized] internal AudioData? _deathSound;

    private StatPoolValue _hp = null!;
    private int _originalLayer;

    protected override void OnWake()
    {
        _hp = Require<IHaveHp>().Hp;
        _hp.MinReached += Die;

        // The player has no collider until it is given its skin.
        _originalLayer = (GetComponentInChildren<Collider2D>()?.GameObject ?? GameObject).Layer;
    }

    protected override void OnEnable() => _rbody.Kind = BodyKind.Kinematic;

    protected override void OnDisable() => SetColliderLayer(_originalLayer);

    protected override void OnDestroy() => _hp.MinReached -= Die;

    private void Die()
    {
        Damage damage = _hp.LastDamage;
        ThrowBody(damage);
        // The gun leaves along the hit's normal, turned by up to 45 degrees either way; a
        // character without a gun skips this.
        GetComponentInChildren<GunShooter>()?.Gun?.GetComponent<PhysicGun>()
            ?.Throw(damage.Normal.XY().Rotated(Rng.Range(-45, 45)).Normalized());
        GameObject.Destroy(BodyLifeTime);
        SetColliderLayer(IGNORE_LAYER);

        // An ordinary kill has no remains colour and keeps its skin as it is.
        if (damage.RemainsColor is { } color && GetComponentInChildren<CharacterSkin>() is { } skin)
        {
            skin.SetHeadColor(color);
            skin.SetBodyColor(color);
        }

        if (_hapticOnDeath)
            Haptics.PlayHaptic(Haptics.HapticsType.LightImpact);
        _deathSound.PlayIfSet();
    }

    private void ThrowBody(Damage damage)
    {
        float shotSide = Maths.Sign(damage.Normal.X);
        // The push goes against the normal's X and always upwards. With the defaults and an X of
        // -1 it is (100, 300) times a random 1 to 1.2; a headshot raises the 300 to 390 before
        // that factor.
        Vector2 force = new Vector2(-shotSide, 1) * _force * Rng.Range(1, 1 + _randomForceFactor);
        float torque = shotSide * _torque;

        // The switch comes before the impulses, since a kinematic body does not respond to them.
        // Clearing the velocity makes the throw depend on the impulse alone.
        _rbody.Kind = BodyKind.Dynamic;
        _rbody.Velocity = Vector2.Zero;
        _rbody.AddImpulse(damage.IsHeadShot ? force * _headShotForceMult : force);
        _rbody.AddAngularImpulse(damage.IsHeadShot ? torque * _headShotTorqueMult : torque);
    }

    /// <summary>
    /// Looks the colliders up at each call, so those that came with a later skin are moved too.
    /// </summary>
    private void SetColliderLayer(int layer)
    {
        foreach (Collider2D collider in GetComponentsInChildren<Collider2D>())
            collider.GameObject.Layer = layer;
    }
}
