/*
 * Answers the shop's questions about ownership, selection and affordability from the saved meta
 * record, leaving subclasses to name the inventory.
 */
namespace Shop;

/// <summary>A shop that fills one of the meta record's inventories.</summary>
public abstract class InventoryShopUI<T> : ShopUI<T>
    where T : struct, Enum
{
    private protected static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    private protected abstract T Equipped { get; }

    public override bool IsRandomUnlockValid(ShopItemUI<T> item) => !IsOwned(item.Type);

    protected override ShopItemUI<T>? GetSelectedItem() => GetItemFromType(Equipped);

    /// <summary>
    /// An empty page counts as fully owned, since All is true for no items, and so is not
    /// purchasable.
    /// </summary>
    protected override bool PanelItemArePurchasable(int page) =>
        _panelSettings[page] is { SubPanel: SubPanelType.Money } settings
        && settings.IsUnlocked()
        && Wallet.CanAffordCurrency(settings.RandomUnlockPrice)
        && !settings.ItemTypeToDisplay.All(IsOwned);

    private protected abstract bool IsOwned(T type);
}
