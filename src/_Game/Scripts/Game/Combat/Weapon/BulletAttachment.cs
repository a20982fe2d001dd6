/*
 * Ties the two hit events of the Bullet on the same object to handlers that do nothing until a
 * subclass overrides them. A subclass that overrides OnWake or OnDestroy must call the base, or
 * its handlers are never tied or untied.
 */
namespace Game.Combat;

/// <summary>A component that answers the hits of the bullet on its object.</summary>
public abstract class BulletAttachment : Component
{
    protected Bullet Bullet { get; private set; } = null!;

    protected virtual void OnCharacterHit(Vector2 position, Vector2 normal, bool isHeadShot, bool isBoss) { }

    protected virtual void OnEnvironmentHit(Vector2 position, Vector2 normal) { }

    protected override void OnWake()
    {
        Bullet = Require<Bullet>();
        Bullet.CharacterHit += OnCharacterHit;
        Bullet.EnvironmentHit += OnEnvironmentHit;
    }

    protected override void OnDestroy()
    {
        Bullet.CharacterHit -= OnCharacterHit;
        Bullet.EnvironmentHit -= OnEnvironmentHit;
    }
}
