/*
 * Carries a character from point to point with a single tween, held in MoveTween. WalkTo and
 * JumpTo both start through BeginMove, which kills the former tween, and finish in EndMove, which
 * raises the ended event before the caller's callback. A climb is a walk to the flight's first
 * step position, whose callback starts the ClimbStair routine; that routine then jumps step by
 * step and waits for each landing. Somersaults run outside this scheme.
 */
using Game.Combat;
using ObjectPooling;
using PlovexTools.AudioManager;
using TarnWick.Engine.Tweening;
using static Game.Level.StairBuilder;

namespace Game.Movement;

/// <summary>Moves a character by tweens. One move at a time: an interrupted one never calls back.</summary>
public class CharacterController : Component
{
    [Serialized] internal Transform _skinPivot = null!;
    [Serialized] internal float _walkSpeed = 5;
    [Serialized] internal float _walkDuration = 0.6f;
    [Serialized] internal Ease _walkEasing;
    [Serialized] internal float _jumpDuration = 0.6f;
    [Serialized] internal float _jumpHeight = 1;
    [Serialized] internal Ease _jumpEasing;
    [Serialized] internal TeleportEffect? _teleportEffect;
    [Serialized] internal AudioData? _landSound;
    [Serialized] internal AudioData? _flipSound;

    private GunEquipment? _gunEquipment;
    /// <summary>
    /// Length of a jump of constant duration. It follows the equipped gun and is read as a jump
    /// starts, so a change of gun leaves the running jump as it is.
    /// </summary>
    private float _jumpDurationTweaked;

    public event Action? WalkStarted;

    public event Action? WalkEnded;

    public event Action? JumpStarted;

    public event Action? JumpEnded;

    /// <summary>
    /// Raised while the last jump is only starting, after the climb's callback; JumpEnded follows
    /// when that jump lands.
    /// </summary>
    public event Action? ClimbEnded;

    /// <summary>With the step's position and whether it is the last, as the jump towards it starts.</summary>
    public event Action<Vector2, bool>? StairStepContact;

    public static Vector2 LocalHead => new(0, 1.5f);

    public static Vector2 LocalCenter => new(0, 1);

    public bool IsMoving { get; private set; }

    public Vector2 Position => Transform.Position.XY();

    public Vector2 Head => Position + LocalHead;

    public Vector2 Center => Position + LocalCenter;

    /// <summary>Where the character faces.</summary>
    public Vector2 Right => _skinPivot.Right.XY();

    public Vector2 Forward => _skinPivot.Forward.XY();

    protected Tween? MoveTween { get; private set; }

    /// <summary>
    /// Killing the tween also drops its completion, so neither the ended event nor the callback of
    /// that move comes.
    /// </summary>
    public virtual void StopMovement()
    {
        MoveTween?.Kill();
        IsMoving = false;
    }

    public void Warp(Vector2 destination)
    {
        StopMovement();
        Transform.Position = destination.ToVector3();
    }

    /// <summary>
    /// The look direction is at right angles to the given one: (1, 0) gives (0, 0, 1) and (-1, 0)
    /// gives (0, 0, -1), so changing sides is a half turn about the vertical axis.
    /// </summary>
    public void Rotate(Vector2 direction) =>
        _skinPivot.Rotation = Rotations.Look(Vector3.Cross(direction.ToVector3(), Vector3.UnitY));

    public void WalkTo(Vector2 destination, bool constantDuration, Action? callback = null)
    {
        BeginMove(WalkStarted);
        float duration = constantDuration ? _walkDuration : TimeToReach(destination);
        MoveTween = Transform.TweenPosition(destination.ToVector3(), duration)
            .Eased(_walkEasing)
            .OnComplete(() => EndMove(WalkEnded, callback));
    }

    public void JumpTo(Vector2 destination, bool constantDuration, Action? callback = null)
    {
        BeginMove(JumpStarted);
        float duration = constantDuration ? _jumpDurationTweaked : TimeToReach(destination);
        MoveTween = Transform.TweenJump(destination.ToVector3(), _jumpHeight, jumps: 1, duration)
            .Eased(_jumpEasing)
            .OnComplete(() => EndMove(JumpEnded, callback));
    }

    /// <summary>Climbs to the middle of the flight's landing. The callback comes as the last jump starts.</summary>
    public void ClimbFloor(StairData stairData, Action? callback = null) => WalkTo(
        stairData.GetStepPosition(0),
        constantDuration: true,
        () => StartRoutine(ClimbStair(stairData, goToFloorCenterAtEnd: true, callback)));

    /// <summary>Jumps from step to step, and last to the middle of the landing or else to the enemy's place.</summary>
    public IEnumerator<Wait> ClimbStair(StairData stairData, bool goToFloorCenterAtEnd, Action? callback)
    {
        // Position 0 was reached by walking, and the last jump is made after the loop. With 5
        // entries in StepInfo, a climb to the landing visits positions 1 to 4 here, and one to the
        // enemy's place only 1 to 3.
        int stepsOnTheWay = stairData.StepInfo.Length - (goToFloorCenterAtEnd ? 1 : 2);
        for (int step = 1; step <= stepsOnTheWay; step++)
        {
            bool hasLanded = false;
            // The flag is set by the jump's completion, so the next jump cannot start, and so kill
            // this one, before the landing.
            JumpToStep(stairData.GetStepPosition(step), isLast: false, () => hasLanded = true);
            while (!hasLanded)
                yield return Wait.NextFrame;
        }

        // This jump is not waited for: the callback and ClimbEnded run at once.
        JumpToStep(goToFloorCenterAtEnd ? stairData.GetTopFloorPosition() : stairData.GetEnemyPosition(), isLast: true);
        callback?.Invoke();
        ClimbEnded?.Invoke();
        // JumpTo has just set the flag, so it is cleared here, and the character counts as still
        // while it is in the air for the last time.
        IsMoving = false;
    }

    /// <summary>Drops in with a somersault. It does not count as moving.</summary>
    public void IntroJumpTo(Vector2 position, Action? callback = null)
    {
        SomersaultTo(position).OnComplete(callback).OnComplete(() => _landSound.PlayIfSet());
        _flipSound.PlayIfSet();
    }

    /// <summary>The caller shows the effect and gives it back to its pool.</summary>
    public TeleportEffect? CreateTeleportEffect(Vector2 position, Vector2 direction)
    {
        if (_teleportEffect is null)
            return null;

        TeleportEffect effect = GameObjectPool.GetAt(_teleportEffect, position.ToVector3());
        // Mirrors the effect for a direction of -1 and keeps the Y and Z scale.
        effect.Transform.LocalScale = effect.Transform.LocalScale with { X = direction.X };
        return effect;
    }

    protected override void OnWake()
    {
        _jumpDurationTweaked = _jumpDuration;
        _gunEquipment = GetComponentInChildren<GunEquipment>();
        _gunEquipment?.Equipped += OnChangeGun;
    }

    protected override void OnDestroy() => _gunEquipment?.Equipped -= OnChangeGun;

    /// <summary>
    /// The tween is returned and not stored in MoveTween, so StopMovement reaches it only where the
    /// caller keeps it, as EnemyController does for a boss. Needs a Flip component; the two full
    /// turns go one way or the other depending on the side of the target.
    /// </summary>
    protected Tween SomersaultTo(Vector2 position)
    {
        Require<Flip>().PlayFlip(position.X >= Position.X ? -720 : 720, 0.7f);
        return Transform.TweenJump(position.ToVector3(), Rng.Range(3, 3.5f), jumps: 1, 0.8f).Eased(Ease.InQuad);
    }

    /// <summary>
    /// A gun of another type, or one without a GunId, brings back the serialized duration.
    /// </summary>
    private void OnChangeGun(Gun gun) => _jumpDurationTweaked = gun.GetComponent<GunId>()?.Type switch
    {
        GunType.MachineGun => 0.175f,
        GunType.Minimi => 0.1625f,
        _ => _jumpDuration,
    };

    private void JumpToStep(Vector2 target, bool isLast, Action? callback = null)
    {
        StairStepContact?.Invoke(target, isLast);
        JumpTo(target, constantDuration: true, callback);
    }

    private void BeginMove(Action? started)
    {
        // Must come before the flag is set, because stopping clears it.
        StopMovement();
        IsMoving = true;
        started?.Invoke();
    }

    /// <summary>
    /// The flag is only ever narrowed here: it stays true if a new tween is active, and one that
    /// ClimbStair has already cleared is not raised again by the last landing.
    /// </summary>
    private void EndMove(Action? ended, Action? callback)
    {
        ended?.Invoke();
        callback?.Invoke();

        // The callback may have started the next move.
        IsMoving &= MoveTween is { IsActive: true };
    }

    /// <summary>
    /// In seconds: at a speed of 5, a distance of 10 takes 2. Jumps without a constant duration use
    /// the walking speed too.
    /// </summary>
    private float TimeToReach(Vector2 destination) => Vector2.Distance(Position, destination) / _walkSpeed;
}
