using Game.Combat;
using Game.Movement;

namespace Game;

/// <summary>A normal enemy or a boss. Enabling it fills its hit points.</summary>
public sealed class Enemy : Component, IHaveHp, ICharacterColor
{
    [Serialized] internal EnemyController _controller = null!;
    [Serialized] internal GunShooter _gunShooter = null!;

    /// <summary>Its listeners are dropped once they have heard it.</summary>
    public event Action? Died;

    public EnemyController Controller => _controller;

    public GunShooter GunShooter => _gunShooter;

    public StatPoolValue Hp { get; } = new();

    [field: Serialized] public Color Color { get; set; } = Color.White;

    public EnemyId Id => field ??= Require<EnemyId>();

    public bool IsBoss() => EnemyUtils.IsBoss(Id.Type);

    protected override void OnEnable()
    {
        Hp.Refill(IsBoss() ? BalancingUtils.GetBossHp(Id.Type) : 1);
        Hp.MinReached += OnDeath;
    }

    protected override void OnDisable() => Hp.MinReached -= OnDeath;

    private void OnDeath()
    {
        Died?.Invoke();
        Died = null;
    }
}
