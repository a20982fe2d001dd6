using CoreDelayer = PlovexTools.Core.Helpers.Delayer;

namespace Game.Combat;

/// <summary>
/// An enemy's answer to a miss. It ends once: at its first hit, when every bullet has missed, or with the enemy's death.
/// What is still in the air then does no harm, so that one answer never costs both the armour and the life.
/// </summary>
internal sealed class ReturnFire(Enemy enemy, Player player, Action ended)
{
    private const float AimDuration = 0.4f;

    private readonly List<Bullet> _bullets = [];
    private bool _hasEnded;

    public void Start()
    {
        enemy.Died += End;
        CoreDelayer.WaitForAndExecute(enemy, () => !enemy.Controller.IsMoving, Aim);
    }

    private static void Disarm(Bullet bullet) => bullet.SetDamage(bullet.Damage with { Value = 0 });

    private void Aim()
    {
        if (!_hasEnded)
            enemy.GunShooter.AimAt(player.Controller.Center, AimDuration, Fire);
    }

    private void Fire()
    {
        if (_hasEnded)
            return;

        Gun gun = enemy.GunShooter.Gun!;
        gun.BulletShot += OnBulletShot;
        gun.ShootPatternEnd += OnPatternEnd;
        gun.ShootResult += OnResult;
        enemy.GunShooter.Shoot();

        void OnPatternEnd()
        {
            gun.BulletShot -= OnBulletShot;
            gun.ShootPatternEnd -= OnPatternEnd;
        }

        void OnResult(bool hit)
        {
            gun.ShootResult -= OnResult;
            End();
        }
    }

    private void OnBulletShot(Bullet bullet)
    {
        if (_hasEnded)
            Disarm(bullet);
        else
            _bullets.Add(bullet);
    }

    private void End()
    {
        if (_hasEnded)
            return;

        _hasEnded = true;
        enemy.Died -= End;
        _bullets.ForEach(Disarm);
        ended();
    }
}
