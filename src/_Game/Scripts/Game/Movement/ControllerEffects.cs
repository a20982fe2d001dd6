/*
 * Plays skeletal effects by cloning two templates that are hidden at the start. The controller's
 * WalkStarted spawns the move effect, its ClimbEnded lets a lasting one catch up, and the player's
 * Hp reaching its minimum spawns the death effect. Controller and player are looked up among the
 * parents, and without them the matching effects just never play.
 */
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;

namespace Game.Movement;

/// <summary>An outfit's own effects, for when the player sets off and when the player dies.</summary>
public sealed class ControllerEffects : Component
{
    private const float EffectLifeTime = 3;

    [Serialized] internal Skeleton _moveSkelAnim = null!;
    [Serialized] internal Skeleton _deathSkelAnim = null!;
    [Serialized] internal List<SkeletalAnimationData> _startMoveAnimations = [];
    [Serialized] internal List<SkeletalAnimationData> _deathAnimations = [];

    /// <summary>One move effect stays, and catches up after each climb.</summary>
    [Serialized] internal bool _moveEffectFollowPlayer;

    [Serialized] internal bool _removeBaseEffectOnMove;
    [Serialized] internal AnimationEffect? _baseEffect;

    private CharacterController? _controller;
    private Player? _player;
    /// <summary>
    /// Set only when the effect follows the player. While it is set, later walks spawn no other.
    /// </summary>
    private Skeleton? _moveEffect;

    protected override void OnStart()
    {
        _controller = GetComponentInParent<CharacterController>();
        _controller?.WalkStarted += OnStartMove;
        _controller?.ClimbEnded += OnEndMove;
        _player = GetComponentInParent<Player>();
        _player?.Hp.MinReached += OnDeath;
        _moveSkelAnim.GameObject.SetActive(false);
        _deathSkelAnim.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _controller?.WalkStarted -= OnStartMove;
        _controller?.ClimbEnded -= OnEndMove;
        _player?.Hp.MinReached -= OnDeath;
        // The lasting effect has no timed destruction, unlike the others, so it is removed
        // together with the outfit.
        _moveEffect?.GameObject.Destroy();
    }

    private void OnStartMove()
    {
        if (_moveEffect is null)
        {
            // Without following, each walk gets its own clone, which is destroyed after 3 seconds.
            Skeleton effect = Spawn(_moveSkelAnim, _startMoveAnimations);
            if (_moveEffectFollowPlayer)
                _moveEffect = effect;
            else
                effect.GameObject.Destroy(EffectLifeTime);
        }

        if (_removeBaseEffectOnMove)
            _baseEffect?.GameObject.SetActive(false);
    }

    /// <summary>
    /// ClimbEnded comes as the last jump starts, hence the wait. The position is read once the half
    /// second is over, so the effect glides to where the outfit is by then.
    /// </summary>
    private void OnEndMove() => this.Delay(0.5f, () => _moveEffect?.Transform.TweenPosition(Transform.Position, 1));

    private void OnDeath() => Spawn(_deathSkelAnim, _deathAnimations).GameObject.Destroy(EffectLifeTime);

    private Skeleton Spawn(Skeleton template, List<SkeletalAnimationData> animations)
    {
        Skeleton effect = template.Clone(Transform.Position, Transform.Rotation);
        // The template was deactivated in OnStart, so the clone has to be switched on.
        effect.GameObject.SetActive(true);
        // Emptied first, so that only the animations of the list play on the clone.
        effect.ClearTracks();
        foreach (SkeletalAnimationData animation in animations)
            animation.PlayOn(effect);
        return effect;
    }
}
