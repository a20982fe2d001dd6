using Game.Combat;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>Keeps a reused bullet from drawing a streak from where it last was.</summary>
public sealed class BulletTrail : Component
{
    [Serialized] internal Bullet _bullet = null!;
    [Serialized] internal TrailRenderer _trail = null!;

    public void Clear() => _trail.Clear();

    protected override void OnWake() => _bullet.Shot += Clear;

    protected override void OnDestroy() => _bullet.Shot -= Clear;
}
