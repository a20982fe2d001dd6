using ObjectPooling;
using TarnWick.Engine.Physics;
using VozerezUvaza;

namespace Game.Combat;

/// <summary>Throws a pattern of bullets for each shot, and sums their reports up into the shot's result.</summary>
public sealed class Gun : Component
{
    public const float BASE_POWER = 500;

    private const float RayLength = 50;

    /// <summary>Enemies and steps: what stops the player's shots.</summary>
    private static readonly LayerMask Obstacles = LayerMask.Of(9, 13, 15);

    /// <summary>The muzzle. Its right axis is the gun's direction.</summary>
    [Serialized] internal Transform _cannonOutput = null!;

    /// <summary>The bullets' speed, in units a second.</summary>
    [Serialized] internal float _power = 50;

    [Serialized] internal bool _isShotGun;
    [Serialized] internal float _minTimeAfterSuccessfulShot;
    [Serialized] internal Damage _damage;
    [Serialized] internal Bullet _bulletPrefab = null!;
    [Serialized] internal float _bulletSize = 1;
    [Serialized] internal Color _bulletColor = Color.White;
    [Serialized] internal int _bulletCount = 1;
    [Serialized] internal float _bulletDelay = 0.1f;

    /// <summary>The least that a bullet after the first strays, in degrees.</summary>
    [Serialized] internal float _baseSpread;

    /// <summary>How far the first of several bullets strays.</summary>
    [Serialized] internal Vector2 _safeSpread = new(0, 2);

    /// <summary>The range from which the most that a later bullet strays is drawn.</summary>
    [Serialized] internal Vector2 _spread = new(2, 6);

    [Serialized] internal float _delayBeforeShoot;
    [Serialized] internal bool _camshakeOnHit = true;
    [Serialized] internal int _prewarmCount = 10;

    private int _shotNumber;
    private int _bulletShotCount;
    private bool _hitResult;

    public event Action? ShootPatternStart;

    public event Action<Bullet>? BulletShot;

    /// <summary>What lies in a bullet's way. Shotguns never raise it.</summary>
    public event Action<RayHit2D?>? RaycastRequest;

    /// <summary>For each bullet, but only once for a shotgun's.</summary>
    public event Action? ShotTriggered;

    public event Action? ShootPatternEnd;

    /// <summary>True at the first hit and again at each later report; false once every bullet has missed.</summary>
    public event Action<bool>? ShootResult;

    /// <summary>Once, when every bullet has reported: whether any of them hit.</summary>
    public event Action<bool>? ShootResultSpecialBoss;

    public int ShootLayer { get; private set; }

    public int BulletLayer { get; private set; }

    public Damage Damage => _damage;

    public int BulletCount => _bulletCount;

    public float MinTimeAfterSuccessfulShot => _minTimeAfterSuccessfulShot;

    public float DelayBeforeShoot => _delayBeforeShoot;

    /// <summary>The first enemy or step along a line of fire.</summary>
    public static RayHit2D? FindObstacle(Vector2 origin, Vector2 direction) =>
        Physics2D.Raycast(origin, direction, RayLength, Obstacles);

    public void SetShootLayer(int layer) => ShootLayer = layer;

    public void SetBulletLayer(int layer) => BulletLayer = layer;

    public void SetSettings(GunSettingsDispatcher.GunAdapterInfo info)
    {
        _damage = new(info.Damage, Damage.DamageType.None);
        _power = info.BulletPower * BASE_POWER;
        (_bulletColor, _bulletSize) = (info.BulletColor, info.BulletSize.X);
        (_bulletCount, _bulletDelay) = (info.BulletCount, info.BulletDelay);
        (_baseSpread, _spread, _safeSpread) = (info.BaseSpread, info.Spread, info.SafeSpread);
    }

    public Vector2 GetShootingOrigin() => _cannonOutput.Position.XY();

    public Vector2 GetDefaultDirection() => _cannonOutput.Right.XY();

    public void Shoot(Action<bool>? onHit) => Shoot(GetDefaultDirection(), onHit);

    public void Shoot(Vector2 direction, Action<bool>? onHit) => StartRoutine(ShootPattern(direction, onHit));

    public Vector2 GetShootDirection(bool isSingleShot, bool isFirstBullet, Vector2 direction)
    {
        if (isSingleShot)
            return direction;

        float side = Rng.Value < 0.5f ? -1 : 1;
        float angle = isFirstBullet ? Rng.Range(_safeSpread) : Rng.Range(_baseSpread, Rng.Range(_spread));
        return Rotations.AroundAxis(Transform.Forward, side * angle).Rotate(direction.ToVector3()).XY();
    }

    /// <summary>Takes one bullet's report.</summary>
    /// <remarks>
    /// The shot's result, one of its three ways back beside the bullet's hit callback and the target's hit points. A report
    /// of an earlier shot never gets here: the shot's own report drops it by number. A burst reports once a bullet, so
    /// <see cref="ShootResult"/> can come more than once, and its listener should take the first and leave.
    /// </remarks>
    public void GetResult(bool hit)
    {
        _hitResult |= hit;
        bool isLast = --_bulletShotCount <= 0, anyHit = _hitResult;
        if (anyHit || isLast)
            ShootResult?.Invoke(anyHit);
        if (isLast)
            ShootResultSpecialBoss?.Invoke(anyHit);
    }

    protected override void OnWake() => GameObjectPool.PopulatePool(_bulletPrefab, _prewarmCount);

    private IEnumerator<Wait> ShootPattern(Vector2 direction, Action<bool>? onHit)
    {
        int shot = ++_shotNumber;
        (_hitResult, _bulletShotCount) = (false, _bulletCount);
        Vector2 origin = GetShootingOrigin();
        ShootPatternStart?.Invoke();
        yield return Wait.Seconds(_delayBeforeShoot);

        for (int i = 0; i < _bulletCount; i++)
        {
            Vector2 heading = GetShootDirection(_bulletCount == 1, i == 0, direction);
            ThrowBullet(origin, heading, onHit, Report);
            if (!_isShotGun)
                RaycastRequest?.Invoke(FindObstacle(origin, heading));
            if (!_isShotGun || i == 0)
                ShotTriggered?.Invoke();
            if (!_isShotGun && i < _bulletCount - 1)
                yield return Wait.Seconds(_bulletDelay);
        }

        ShootPatternEnd?.Invoke();

        // A straggler of an earlier shot must not decide this one.
        void Report(bool hit)
        {
            if (shot == _shotNumber)
                GetResult(hit);
        }
    }

    private void ThrowBullet(Vector2 origin, Vector2 heading, Action<bool>? onHit, Action<bool> report)
    {
        Quaternion noseFirst = Rotations.Look(Vector3.UnitZ, heading.ToVector3());
        Bullet bullet = GameObjectPool.GetAt(_bulletPrefab, origin.ToVector3(), noseFirst);
        bullet.Transform.SetParent(null);
        bullet.GameObject.SetLayerRecursively(BulletLayer);
        bullet.NextSuccessfullHit += onHit;
        bullet.NextResult += report;
        bullet.CamShakeOnHit = _camshakeOnHit;
        bullet.SetDamage(_damage);
        bullet.SetSize(_bulletSize);
        bullet.SetColor(_bulletColor);
        bullet.Throw(heading, _power);
        BulletShot?.Invoke(bullet);
    }
}
