namespace Game.Combat;

/// <summary>A picture of the aim that takes its size from whichever gun is held.</summary>
public abstract class AimDisplay : Component
{
    private GunEquipment _equipment = null!;

    public abstract void SetSize(float size);

    public abstract void SetActive(bool visible);

    protected override void OnWake()
    {
        _equipment = Require<GunEquipment>();
        _equipment.Equipped += OnEquipped;
    }

    protected override void OnDestroy() => _equipment.Equipped -= OnEquipped;

    private void OnEquipped(Gun gun) => SetSize(gun.Require<GunInfo>().AimLineSize);
}
