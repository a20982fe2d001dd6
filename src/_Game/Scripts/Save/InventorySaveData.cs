namespace Save;

/// <summary>One entry for each value of an enumeration, in order. Saving is up to the caller.</summary>
public abstract class InventorySaveData<T, TType>
    where T : InventorySaveItem<TType>
    where TType : struct, Enum
{
    [Serialized] protected List<T> _items;

    private readonly Func<TType, T> _createItem;

    protected InventorySaveData(Func<TType, T> createItem)
    {
        _createItem = createItem;
        _items = GetDefaultInventory();
    }

    public event Action<TType>? Purchased;

    public List<T> GetDefaultInventory() => [.. Enum.GetValues<TType>().Select(_createItem)];

    public List<T> GetAllItems() => _items;

    public List<T> GetPurchasedItems() => _items.FindAll(item => item.IsPurchased);

    public List<T> GetUnpurchasedItems() => _items.FindAll(item => !item.IsPurchased);

    public T? GetItem(TType type) => _items.Find(item => EqualityComparer<TType>.Default.Equals(item.Type, type));

    /// <summary>A type without an entry is not owned.</summary>
    public bool IsPurchased(TType type) => GetItem(type) is { IsPurchased: true };

    public bool AreAllPurchased(IEnumerable<TType> items) => items.All(IsPurchased);

    public void Purchase(TType type)
    {
        if (GetItem(type)?.Purchase() == true)
            Purchased?.Invoke(type);
    }

    internal void Repair(SaveRepair repair)
    {
        TType[] types = Enum.GetValues<TType>();
        if (_items.Select(item => item.Type).SequenceEqual(types))
            return;

        repair.Report($"the {typeof(TType).Name} inventory has missing, unknown or misplaced entries, and is put in order");

        // Of two entries for one type the owned one stays, so that a repair never takes anything away.
        ILookup<TType, T> entries = _items.OrderByDescending(item => item.IsPurchased).ToLookup(item => item.Type);
        _items = [.. types.Select(type => entries[type].FirstOrDefault() ?? _createItem(type))];
    }
}
