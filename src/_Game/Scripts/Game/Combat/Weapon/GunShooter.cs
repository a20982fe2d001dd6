using TarnWick.Engine.Physics;
using TarnWick.Engine.Tweening;

namespace Game.Combat;

/// <summary>Aims and fires the gun that a character holds.</summary>
/// <remarks>A burst can call <c>onHit</c> several times. Its argument tells a headshot from a body hit.</remarks>
public sealed class GunShooter : Component
{
    private const float RayLength = 100;

    /// <summary>Whether the hand follows the shooting direction.</summary>
    [Serialized] internal bool _updateGunDirection;

    private Tween? _aimTween;

    public Vector2 ShootDirection { get; private set; }

    public Gun? Gun => Equipment.Gun;

    private GunEquipment Equipment => field ??= Require<GunEquipment>();

    public void SetShoootingDirection(Vector2 direction)
    {
        ShootDirection = direction;
        if (_updateGunDirection)
            Equipment.SetGunDirection(direction);
    }

    public void ResetShootingDirection(bool animated)
    {
        if (_updateGunDirection)
            Equipment.ResetShootingDirection(animated);
    }

    public void Shoot(Vector2 direction, Action<bool>? onHit)
    {
        SetShoootingDirection(direction);
        GunToFire()?.Shoot(direction, onHit);
    }

    /// <summary>Fires where the gun points.</summary>
    public void Shoot(Action<bool>? onHit = null) => GunToFire()?.Shoot(onHit);

    /// <summary>An aim that takes time replaces the one under way, whose callback then never runs.</summary>
    public void Aim(Vector2 direction, float duration, Action? callback = null)
    {
        direction = direction.Normalized();
        if (duration <= 0)
        {
            Equipment.SetGunDirection(direction);
            callback?.Invoke();
            return;
        }

        _aimTween?.Kill();
        _aimTween = Tweens.Value(this, Equipment.GetGunDirection, Equipment.SetGunDirection, direction, duration)
            .OnComplete(callback);
    }

    public void AimAt(Vector2 targetPosition, float duration, Action? callback) =>
        Aim(targetPosition - Equipment.Hand.Position.XY(), duration, callback);

    public void AimAndShoot(Vector2 direction, float duration, Action<bool>? onHit) =>
        Aim(direction, duration, () => Shoot(onHit));

    public void AimAndShootTo(Vector2 targetPosition, float duration, Action<bool>? onHit) =>
        AimAt(targetPosition, duration, () => Shoot(onHit));

    public bool ShootingRaycast(out RayHit2D? hit)
    {
        hit = null;
        if (Gun.IsAlive())
            hit = Physics2D.Raycast(Gun.GetShootingOrigin(), Gun.GetDefaultDirection(), RayLength, LayerMask.Of(Gun.ShootLayer));
        else
            Logger.Error("No gun, cant raycast");
        return hit.HasValue;
    }

    private Gun? GunToFire()
    {
        if (Gun.IsAlive())
            return Gun;

        Logger.Error("cant shoot with no gun");
        return null;
    }
}
