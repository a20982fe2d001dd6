/*
 * Buys the gun in the meta save's inventory and writes that save at once.
 */
namespace Game;

public sealed class GunSlotInfo(GunType type) : RewardSlotInfo
{
    public GunType Type => type;

    public override void Record()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        meta.GunInventory.Purchase(Type);
        meta.Save();
    }
}
