/*
 * Works through the wearer's hit points: putting armor on refills them with 10000, and taking it
 * off or losing it refills them with 1. The pool's damage event leads the first hit to LoseArmor,
 * which ends the protection and throws the parts.
 */
using PlovexTools.AudioManager;
using TarnWick.Engine.Physics;

namespace Game.Combat;

/// <summary>Takes one hit for its wearer, and flies off.</summary>
public sealed class Armor : Component
{
    private const float ArmoredHp = 10000;

    [Serialized] internal Body2D[] _parts = [];
    [Serialized] internal Vector2 _force;
    [Serialized] internal float _torque;
    [Serialized] internal AudioData? _breakSound;

    private StatPoolValue _hp = null!;

    public bool IsOn { get; private set; }

    public void Equip() => Wear(true);

    public void Unequip() => Wear(false);

    public void LoseArmor(Vector2 direction)
    {
        // From here on OnTakeDamage ignores hits, and the wearer has 1 hit point left.
        SetOn(false);
        foreach (Body2D part in _parts)
        {
            part.Kind = BodyKind.Dynamic;
            // The sideways push and the spin scale with direction.X, so -1 reverses both, while
            // the lift is the same for either side.
            part.AddForce(new(direction.X * _force.X, _force.Y));
            part.AddTorque(direction.X * _torque);
        }

        _breakSound.PlayIfSet();
    }

    protected override void OnWake()
    {
        // The pool has to be known before Unequip, which refills it. The wearer starts without
        // armor.
        _hp = Require<IHaveHp>().Hp;
        _hp.Damaged += OnTakeDamage;
        Unequip();
    }

    protected override void OnDestroy() => _hp.Damaged -= OnTakeDamage;

    private void OnTakeDamage(Damage damage)
    {
        if (IsOn)
            LoseArmor(damage.Normal.XY());
    }

    private void Wear(bool isOn)
    {
        // LoseArmor calls SetOn directly instead of this method, because its parts must stay
        // active to be seen flying off.
        SetOn(isOn);
        foreach (Body2D part in _parts)
            part.GameObject.SetActive(isOn);
    }

    private void SetOn(bool isOn)
    {
        IsOn = isOn;
        _hp.Refill(isOn ? ArmoredHp : 1);
    }
}
