using Game.Combat;
using TarnWick.Engine.Tweening;
using static Game.Level.StairBuilder;

namespace Game.Movement;

/// <summary>The entrances of enemies and bosses. Death stops every movement at once.</summary>
public sealed class EnemyController : CharacterController
{
    private const float WobbleAngle = 4;
    private const float WobbleDuration = 0.1f;

    private StatPoolValue? _hp;
    private Tween? _fatRotationTween;
    private Tween? _bossMoveIntro;

    public event Action? BossStartMove;

    public event Action<Vector2>? BossLand;

    public override void StopMovement()
    {
        base.StopMovement();
        _fatRotationTween?.Kill();
        _bossMoveIntro?.Kill();
    }

    /// <summary>Each kind of normal enemy has its own gait. A boss does not move, and its callback never runs.</summary>
    public void PreferedMoveTo(Vector2 position, Action? callback = null)
    {
        switch (Require<EnemyId>().Type)
        {
            case EnemyType.Normal: WalkTo(position, constantDuration: true, callback); break;
            case EnemyType.Fat: FatWalkTo(position, constantDuration: true, callback); break;
            case EnemyType.Long: JumpTo(position, constantDuration: true, callback); break;
        }
    }

    public void FatWalkTo(Vector2 position, bool constantDuration, Action? callback = null)
    {
        WalkTo(position, constantDuration, callback);
        _fatRotationTween = Transform.TweenLocalAngles(Vector3.UnitZ * WobbleAngle, WobbleDuration)
            .From(Vector3.UnitZ * -WobbleAngle)
            .Looped(Tweens.Forever, thereAndBack: true);
        MoveTween!.OnComplete(() =>
        {
            _fatRotationTween.Kill();
            _fatRotationTween = Transform.TweenLocalAngles(Vector3.Zero, WobbleDuration / 2);
        });
    }

    public void BossIntroJumpTo(Vector2 position, Action? callback = null) =>
        _bossMoveIntro = SomersaultTo(position).OnComplete(callback).OnComplete(() => BossLand?.Invoke(position));

    /// <summary>Climbs to the enemy's place on the flight. The callback comes as the last jump starts.</summary>
    public void BossClimbFloor(StairData stairData, Action? callback = null)
    {
        WalkTo(
            stairData.GetStepPosition(0),
            constantDuration: false,
            () => StartRoutine(ClimbStair(stairData, goToFloorCenterAtEnd: false, callback)));
        BossStartMove?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _hp = GetComponent<IHaveHp>()?.Hp;
        _hp?.MinReached += OnDeath;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _hp?.MinReached -= OnDeath;
    }

    private void OnDeath()
    {
        // A climb that is between two jumps has no tween to stop.
        StopAllRoutines();
        StopMovement();
    }
}
