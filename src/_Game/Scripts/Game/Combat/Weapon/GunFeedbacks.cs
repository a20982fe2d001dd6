/*
 * Turns two of the gun's events into effects. The start of a pattern, raised before the gun's
 * firing delay, shows the muzzle light and smoke; each triggered shot brings recoil, muzzle
 * effects, shell and sound, which for a shotgun means once per pattern. Effects come from the
 * object pool, and those left unset are skipped. Recoil moves only the pivot, through a tween
 * sequence that must be finished before the next kick.
 */
using ObjectPooling;
using PlovexTools.AudioManager;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;

namespace Game.Combat;

/// <summary>The kick, flash, smoke, shell and sound of a shot.</summary>
public sealed class GunFeedbacks : GunAttachment
{
    /// <summary>What recoils.</summary>
    [Serialized] internal Transform _pivot = null!;

    [Serialized] internal bool _playMuzzle = true;
    [Serialized] internal Transform _muzzlePosition = null!;
    [Serialized] internal Transform _finalMuzzlePosition = null!;
    [Serialized] internal Transform _shellPosition = null!;
    [Serialized] internal ParticleSystem? _muzzleFx;
    [Serialized] internal ParticleSystem? _muzzleLightFx;
    [Serialized] internal ParticleSystem? _finalMuzzleFx;
    [Serialized] internal ParticleSystem? _bulletCaseFx;
    [Serialized] internal ParticleSystem? _smokeFx;
    [Serialized] internal RecoilData _recoil;
    [Serialized] internal AudioData? _shootSound;

    private TweenSequence? _sequence;

    /// <summary>
    /// Worked out at each use, so effects follow the gun as it turns.
    /// </summary>
    private Vector3 Direction => Gun.GetDefaultDirection().ToVector3();

    public void SetSettings(GunSettingsDispatcher.GunAdapterInfo info)
    {
        (_recoil, _shootSound) = (new(info.RecoilY, info.RecoilAngle), info.ShootSound);
        _shootSound?.Preload();
    }

    public void PlayStartShoot()
    {
        Play(_muzzleLightFx, _muzzlePosition);
        Play(_smokeFx, _muzzlePosition, Rotations.Look(Direction));
    }

    public void PlayShootFx()
    {
        Play(_muzzleFx, _muzzlePosition);
        Play(_bulletCaseFx, _shellPosition, Rotations.Look(Transform.Up));
        _shootSound.PlayIfSet();
    }

    public void PlayMuzzle()
    {
        // Here the direction is passed as the up axis, with forward kept on Z, so this effect
        // stays in the picture plane; the smoke instead has its forward axis along the direction.
        if (_playMuzzle)
            Play(_finalMuzzleFx, _finalMuzzlePosition, Rotations.Look(Vector3.UnitZ, Direction));
    }

    public void PlayRecoil()
    {
        // Back to rest first, or a burst would walk the gun out of the hand.
        _sequence?.Complete();

        // These count as the rest pose only because the previous sequence has just been completed;
        // read in the middle of a kick, they would make the displaced pose the new rest.
        Vector3 rest = _pivot.LocalPosition, restAngles = _pivot.LocalEulerAngles;
        // The kick back is instant and only the return is tweened. With an offset of 0.2 and a
        // rest X of 1, the pivot jumps to 0.8 and slides back to 1.
        _pivot.LocalPosition = rest - Vector3.UnitX * _recoil.PositionOffset;
        _sequence = new TweenSequence()
            .Insert(0, _pivot.TweenLocalX(rest.X, RecoilData.PosRecoverDuration))
            .Insert(0, _pivot.TweenLocalAngles(restAngles + Vector3.UnitZ * _recoil.RotationOffset, RecoilData.RotDuration))
            .Insert(RecoilData.RotDuration, _pivot.TweenLocalAngles(restAngles, RecoilData.RotDuration));
    }

    protected override void OnWake()
    {
        // The base call finds the gun and subscribes to its events; without it no effect would
        // ever be triggered.
        base.OnWake();
        _muzzleFx?.Prewarm(3);
        _muzzleLightFx?.Prewarm(3);
        _smokeFx?.Prewarm(3);
        _finalMuzzleFx?.Prewarm(1);
        _bulletCaseFx?.Prewarm(8);
    }

    protected override void OnShootPatternStart() => PlayStartShoot();

    protected override void OnShotTriggered()
    {
        PlayRecoil();
        PlayShootFx();
        PlayMuzzle();
    }

    private static void Play(ParticleSystem? effect, Transform place, Quaternion? rotation = null)
    {
        if (effect is not null)
            GameObjectPool.GetAtAndReleaseWhenStop(effect, place.Position, rotation);
    }

    /// <param name="PositionOffset">How far the gun is kicked back.</param>
    /// <param name="RotationOffset">The degrees by which its muzzle rises.</param>
    public readonly record struct RecoilData(float PositionOffset, float RotationOffset)
    {
        /// <summary>
        /// Twice RotDuration, so the slide back ends together with the rise and fall of the muzzle:
        /// 0.125 up and 0.125 down make 0.25.
        /// </summary>
        public const float PosRecoverDuration = 0.25f;
        public const float RotDuration = 0.125f;
    }
}
