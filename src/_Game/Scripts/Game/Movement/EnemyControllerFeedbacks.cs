/*
 * Extends the step feedbacks with a sound when a Flip starts, and with debris, a shake, a haptic
 * and a sound when a boss lands. BossLand is raised only by EnemyController.BossIntroJumpTo, so
 * enemies that walk or jump in set off no crash.
 */
using Game.Level;
using PlovexTools.AudioManager;
using PlovexTools.CameraManager.Scripts;
using PlovexTools.Core.Helpers;

namespace Game.Movement;

/// <summary>Adds the whirl and the crash of a boss's entrance.</summary>
public sealed class EnemyControllerFeedbacks : ControllerFeedbacks
{
    [Serialized] internal PhysicParticle _bossLandParticle = null!;
    [Serialized] internal Shake _bossLandShake = null!;
    [Serialized] internal AudioData? _landSound;
    [Serialized] internal AudioData? _spinSound;

    private Flip? _flip;

    protected override void OnWake()
    {
        // Has to run first, as it sets the Controller that is cast below. Without a Flip or an
        // EnemyController, that subscription is skipped.
        base.OnWake();
        _flip = GetComponent<Flip>();
        _flip?.FlipStart += OnSpin;
        (Controller as EnemyController)?.BossLand += OnLand;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _flip?.FlipStart -= OnSpin;
        (Controller as EnemyController)?.BossLand -= OnLand;
    }

    private void OnSpin() => _spinSound.PlayIfSet();

    private void OnLand(Vector2 position)
    {
        // Read at the landing, so the debris takes the colour the level has at that moment.
        Color color = LevelUtils.GetCurrentLevelColor();
        PhysicParticle.DirectionalBlast(_bossLandParticle, color, position, Vector2.UnitY, Rng.Range(5, 7));
        _bossLandShake.Play();
        Haptics.PlayHaptic(Haptics.HapticsType.LightImpact);
        _landSound.PlayIfSet();
    }
}
