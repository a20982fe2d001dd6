/*
 * Owns the gun in a character's hand and the rotation of that hand. Equip clears the hand, clones
 * the template into it and announces the clone once it is set up. Direction changes go either
 * straight to the hand or through a short tween back to the part's own direction, and each new one
 * kills the tween still running.
 */
using TarnWick.Engine.Tweening;

namespace Game.Combat;

/// <summary>Puts a gun in a character's hand and turns the hand. It belongs on the part that flips round.</summary>
public sealed class GunEquipment : Component
{
    private const float ResetDuration = 0.2f;

    [Serialized] internal int _bulletLayer;
    [Serialized] internal int _shootLayer;
    [Serialized] internal Transform _gunHand = null!;
    [Serialized] internal Gun? _startGun;

    private Tween? _resetTween;

    public event Action<Gun>? Equipped;

    public event Action<Gun>? UnEquipped;

    public Gun? Gun { get; private set; }

    public Transform Hand => _gunHand;

    public void Equip(Gun template)
    {
        Unequip();
        Gun = template.Clone();
        Gun.Transform.SetParent(_gunHand);
        Gun.SetShootLayer(_shootLayer);
        Gun.SetBulletLayer(_bulletLayer);
        Gun.GetComponent<ObjectLocalPositioner>()?.LoadLocalTransform();
        Equipped?.Invoke(Gun);
    }

    public void Unequip()
    {
        // Listeners are told before the gun is destroyed, so they can still unsubscribe from it.
        // The loop below goes by the hand's children, so it also removes guns that never went
        // through Equip.
        if (Gun.IsAlive())
            UnEquipped?.Invoke(Gun);
        foreach (Gun held in _gunHand.GetComponentsInChildren<Gun>())
            held.GameObject.Destroy();
        Gun = null;
    }

    public Vector2 GetGunDirection() => _gunHand.Right.XY();

    public void SetGunDirection(Vector2 direction)
    {
        // Without this, a reset still under way would overwrite the new direction at its next
        // step.
        _resetTween?.Kill();
        _gunHand.Rotation = HandRotationAlong(direction);
    }

    public void ResetShootingDirection(bool animated)
    {
        if (!animated)
        {
            SetGunDirection(Transform.Right.XY());
            return;
        }

        // Relative to the character, who may turn round or somersault before the hand is down.
        Quaternion from = Quaternion.Conjugate(Transform.Rotation) * _gunHand.Rotation;
        _resetTween?.Kill();
        _resetTween = Tweens.Value(_gunHand, () => 0f, Turn, 1, ResetDuration);

        // The part's rotation is read afresh at each step: progress 0 gives the hand's starting
        // angle relative to the part, 1 lines the hand up with it.
        void Turn(float progress) =>
            _gunHand.Rotation = Transform.Rotation * Quaternion.Slerp(from, Quaternion.Identity, progress);
    }

    protected override void OnStart()
    {
        if (_startGun is not null)
            Equip(_startGun);
    }

    /// <summary>
    /// The cross product gives the up axis that puts the hand's right axis on the direction.
    /// Forward (0, 0, 1) with direction (1, 0, 0) gives up (0, 1, 0); turned round, (0, 0, -1) with
    /// (-1, 0, 0) gives the same, so the gun stays upright.
    /// </summary>
    private Quaternion HandRotationAlong(Vector2 direction) =>
        Rotations.Look(Transform.Forward, Vector3.Cross(Transform.Forward, direction.ToVector3()));
}
