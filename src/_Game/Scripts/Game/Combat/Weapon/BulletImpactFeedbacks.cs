/*
 * Answers a bullet's two kinds of hit with different feedback. An environment hit throws particles
 * in the level's colour, may shake the camera and plays the impact sound. A character hit counts
 * only if it is a headshot or lands on a boss, and only a headshot has a sound, picked by the
 * current headshot score.
 */
using Game.Level;
using PlovexTools.AudioManager;
using PlovexTools.CameraManager.Scripts;
using PlovexTools.Core.Helpers;

namespace Game.Combat;

/// <summary>The chips, shakes and sounds of a bullet's impact.</summary>
public sealed class BulletImpactFeedbacks : BulletAttachment
{
    private const int HeadshotsPerMilestone = 5;
    private const int Milestones = 6;

    [Serialized] internal PhysicParticle? _particlePrefab;
    [Serialized] internal IntRange _countRange = new(3, 8);
    [Serialized] internal Shake _camShake = null!;
    [Serialized] internal Shake _failCamShake = null!;
    [Serialized] internal AudioData? _impactSound;

    /// <summary>The sound of any headshot, then one for each of the 5th, 10th … 30th in a row.</summary>
    [Serialized] internal AudioData[] _headshotSounds = [];

    private Color _color;

    public void PlayHeadshotSound(int headshotCount)
    {
        (int milestone, int beyond) = Math.DivRem(headshotCount, HeadshotsPerMilestone);
        // Index 0 is the plain sound and 1 to 6 are the milestones, so the array needs seven
        // entries. A count of 10 divides into 2 and 0 and plays entry 2; 12 leaves 2 over and
        // plays entry 0, as do 0 and 35.
        AudioManager.Play(_headshotSounds[beyond == 0 && milestone is > 0 and <= Milestones ? milestone : 0]);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _color = LevelUtils.GetCurrentLevelColor();
        _particlePrefab?.Prewarm(30);
    }

    protected override void OnEnvironmentHit(Vector2 position, Vector2 normal)
    {
        if (_particlePrefab is not null)
            PhysicParticle.DirectionalBlast(_particlePrefab, _color, position, normal, Rng.Range(_countRange));
        if (Bullet.CamShakeOnHit)
            _failCamShake.Play();
        _impactSound.PlayIfSet();
    }

    protected override void OnCharacterHit(Vector2 position, Vector2 normal, bool isHeadShot, bool isBoss)
    {
        if (!isHeadShot && !isBoss)
            return;

        if (Bullet.CamShakeOnHit)
            _camShake.Play();
        Haptics.PlayHaptic(Haptics.HapticsType.LightImpact);
        // Outside a level there is no score to read, so 0 is passed, which selects the plain
        // headshot sound.
        if (isHeadShot)
            PlayHeadshotSound(Game.IsPlayingLevel ? Game.LevelController.CombatController.Score.HeadShot : 0);
    }
}
