/// <summary>A source of damage.</summary>
public interface IDamage
{
    CombatOwnerInfo OwnerInfo { get; }

    void SetDamage(Damage damage);
}
