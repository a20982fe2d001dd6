namespace Game.Combat;

/// <summary>A component that answers the events of the gun on its object.</summary>
public abstract class GunAttachment : Component
{
    protected Gun Gun { get; private set; } = null!;

    protected virtual void OnShootPatternStart() { }

    protected virtual void OnShotTriggered() { }

    protected override void OnWake()
    {
        Gun = Require<Gun>();
        Gun.ShootPatternStart += OnShootPatternStart;
        Gun.ShotTriggered += OnShotTriggered;
    }

    protected override void OnDestroy()
    {
        Gun.ShootPatternStart -= OnShootPatternStart;
        Gun.ShotTriggered -= OnShotTriggered;
    }
}
