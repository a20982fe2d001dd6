using Game.Combat;
using Menus;
using Shop;

namespace Game;

// One round, from the swing of the gun to a hit or the player's death.
public sealed partial class CombatController
{
    private const int KillsBeforeRevive = 5;
    private const float ReviveOfferDelay = 0.3f;
    private const float FailDelay = 0.6f;

    private int _softFailCount;

    /// <summary>For each of the player's bullets that hits, with true for a headshot.</summary>
    public event Action<bool>? EnemyHit;

    /// <summary>The successful shots since the game was started.</summary>
    public static int EnemyKilledDuringSession { get; private set; }

    /// <summary>The successful shots of this level, those that a boss survives among them.</summary>
    public int EnemyKilled { get; private set; }

    /// <summary>While a tap would fire.</summary>
    public bool IsAiming { get; private set; }

    public void StartGunGame()
    {
        _player.Controller.Rotate(Flight.Direction);
        if (!IsEnemyAlive)
        {
            // A bullet that had been given up for a miss has found it.
            OnShootSuccess();
            return;
        }

        _player.GunGame.Begin();
        SetAiming(true);
    }

    private void SetAiming(bool isAiming)
    {
        IsAiming = isAiming;
        _player.ShootInput.Shoot -= OnShoot;
        if (isAiming)
            _player.ShootInput.Shoot += OnShoot;
    }

    private void OnShoot()
    {
        SetAiming(false);
        _player.GunShooter.Shoot(OnHitEnemy);
        _player.GunGame.OnShoot();

        // A boss must not flee before the whole of a burst has reached it.
        if (IsBossPhase)
            _player.GunShooter.Gun?.ShootResultSpecialBoss += ResolveResult;
        else
            _player.GunShooter.Gun?.ShootResult += ResolveResult;

        Profile.Achievements.BulletShot++;
        Profile.Save();
        MissionUtils.ResolveMission(UnlockCondition.BulletShot);
    }

    private void OnHitEnemy(bool isHeadShot)
    {
        EnemyHit?.Invoke(isHeadShot);
        Score.OnKill(isHeadShot);

        // ResolveResult decides the shot under way. This decides only for a bullet given up for a miss that kills during
        // the next aim; one that kills during the return fire ends it, and StartGunGame finds the enemy dead.
        if (!IsAiming || IsEnemyAlive)
            return;

        SetAiming(false);
        OnShootSuccess();
    }

    /// <summary>The gun's verdict on the shot under way, which decides the round.</summary>
    /// <remarks>
    /// A hit arrives last in its contact, after the hit points have taken the damage and <see cref="OnHitEnemy"/> has scored
    /// it. The gun has already dropped the reports of earlier shots. This takes the first verdict and leaves, so that the
    /// later reports of a burst find nobody.
    /// </remarks>
    private void ResolveResult(bool hit)
    {
        // Unloading the level puts its bullets away, which reports each as a miss.
        if (!_world.IsAlive() || _player.GunShooter.Gun is not { } gun)
            return;

        gun.ShootResult -= ResolveResult;
        gun.ShootResultSpecialBoss -= ResolveResult;
        if (hit || !IsEnemyAlive)
            OnShootSuccess();
        else
            OnShootFail();
    }

    private void OnShootSuccess()
    {
        EnemyKilled++;
        EnemyKilledDuringSession++;
        _player.GunGame.End();
        Game.LevelController.Session.LevelInfo.UpdateProgression(EnemyKilled / (float)_normalEnemyCount);
        _world.Delay(_player.GunShooter.Gun!.MinTimeAfterSuccessfulShot, NextRound);
    }

    private void OnShootFail()
    {
        _player.GunGame.End();
        new ReturnFire(LastEnemy!, _player, OnReturnFireEnded).Start();
    }

    private void OnReturnFireEnded()
    {
        if (!_world.IsAlive())
            return;

        if (_player.Hp.Value > 0)
            StartGunGame();
        else
            ProcessFail();
    }

    private void ProcessFail()
    {
        if (EnemyKilled >= KillsBeforeRevive && _softFailCount <= 0)
        {
            _softFailCount++;
            _world.Delay(ReviveOfferDelay, static () => ReviveMenu.Instance.Show());
        }
        else
        {
            _world.Delay(FailDelay, Game.LevelController.Fail);
        }
    }
}
