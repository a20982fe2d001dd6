namespace Save;

/// <summary>Saved files carry the names of these properties' backing fields, so they must stay automatic properties.</summary>
public abstract class InventorySaveItem<TType>(string name, TType type)
    where TType : struct, Enum
{
    [field: Serialized] public string Name { get; private set; } = name;

    [field: Serialized] public TType Type { get; private set; } = type;

    [field: Serialized] public bool IsPurchased { get; private set; }

    [field: Serialized] public bool IsNew { get; private set; }

    /// <summary>False when already owned. Unlike the inventory's purchase, it tells nobody.</summary>
    public bool Purchase()
    {
        if (IsPurchased)
            return false;

        IsPurchased = true;
        return true;
    }

    public void NotifyAsNew(bool value) => IsNew = value;
}
