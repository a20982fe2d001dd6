/*
 * Buys the outfit in the meta save's inventory and writes that save at once.
 */
namespace Game;

public sealed class OutfitSlotInfo(OutfitType type) : RewardSlotInfo
{
    public OutfitType Type => type;

    public override void Record()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        meta.OutfitInventory.Purchase(Type);
        meta.Save();
    }
}
