namespace Save;

public sealed class GunItemSave(GunType type) : InventorySaveItem<GunType>(type.ToString(), type)
{
    /// <summary>For the reader of saved files.</summary>
    private GunItemSave()
        : this(default)
    {
    }
}
