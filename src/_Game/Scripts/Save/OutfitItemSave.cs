using Game;

namespace Save;

public sealed class OutfitItemSave(OutfitType type) : InventorySaveItem<OutfitType>(type.ToString(), type)
{
    /// <summary>For the reader of saved files.</summary>
    private OutfitItemSave()
        : this(default)
    {
    }
}
