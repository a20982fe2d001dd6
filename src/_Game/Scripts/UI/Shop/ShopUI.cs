/*
 * Connects the shop's navigation, wallet, draw button and modules. While enabled it listens for
 * page changes, button clicks and coin changes. A page change runs OnPageChanged, which chooses
 * the panel below the page, sets the price and the buttons, and informs the modules; a coin change
 * only rechecks the draw button. Subclasses supply what depends on the item type, such as the
 * equipped page and whether a page has something to buy. The canvas stays disabled from waking
 * until the first build of the pages ends.
 */
using Metas.Core;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;
using UI;

namespace Shop;

/// <summary>A shop's view: pages of items, a panel below that suits the page, and decor that follows it.</summary>
public abstract partial class ShopUI<T> : Component
    where T : struct, Enum
{
    [Serialized] internal ShopPanelUI<T> _panelPrefab = null!;
    [Serialized] internal ShopPanelSettings<T>[] _panelSettings = [];
    [Serialized] internal Transform _panelParent = null!;
    [Serialized] internal ShopNavigation _navigation = null!;
    [Serialized] internal ScrollView _scroller = null!;
    [Serialized] internal GameObject[] _shopModulesRef = [];
    [Serialized] internal SocialReward _socialReward = null!;
    [Serialized] internal ShopCurrencyUnlock _coinUnlockPanel = null!;

    private Canvas _parentCanvas = null!;

    /// <summary>While the shop opens on a page, whose panels then arrive with the screen rather than after it.</summary>
    private bool _isOpening;

    private protected static CurrencyData Wallet => SaveMaster.GetSave<PlayerSave>().CoinWallet;

    private int CurrentPage => _navigation.CurrentPanelIndex;

    /// <summary>
    /// Searched anew on each loop; objects without a module component are passed over.
    /// </summary>
    private IEnumerable<IShopModuleUI> Modules =>
        _shopModulesRef.Select(module => module.GetComponent<IShopModuleUI>()).OfType<IShopModuleUI>();

    /// <summary>
    /// Changes the alpha alone, so the object stays active and subscribed. Without a canvas group
    /// it does nothing.
    /// </summary>
    public void Show(bool value) => GetComponent<CanvasGroup>()?.Alpha = value ? 1 : 0;

    public void Exit()
    {
        foreach (IShopModuleUI module in Modules)
            module.Exit();
    }

    /// <summary>
    /// Searches the built cells, so it gives null before the first build.
    /// </summary>
    public ShopItemUI<T>? GetItemFromType(T type) => _allItems.Find(item => item.Type.Equals(type));

    /// <summary>Must not touch the pages: the home screen asks long before there are any.</summary>
    public bool HasRandomUnlockableItem() => Enumerable.Range(0, _panelSettings.Length).Any(PanelItemArePurchasable);

    public void RefreshRandomUnlockAvailability() => SetAvailable(_coinUnlockPanel.UnlockRandomBt, CanDrawOn(CurrentPage));

    public abstract bool IsRandomUnlockValid(ShopItemUI<T> item);

    protected abstract ShopItemInfo<T> GetItemInfo(T type);

    /// <summary>True for an open page with something left on it, at a price that the player can pay.</summary>
    protected abstract bool PanelItemArePurchasable(int page);

    protected abstract int GetCurrentEquippedPanel();

    protected abstract ShopItemUI<T>? GetSelectedItem();

    /// <summary>
    /// Runs when the winner of a draw is revealed. RandomUnlock has by then charged the price,
    /// recorded the item and saved, so an override must not charge again.
    /// </summary>
    protected virtual void Purchase(ShopItemUI<T> item) => item.Purchase();

    protected override void OnWake()
    {
        _parentCanvas = GetComponentInParent<Canvas>()!;
        _parentCanvas.Enabled = false;
        _navigation.Enable(false);
    }

    protected override void OnEnable()
    {
        _navigation.PageChanged += OnPageChanged;
        _coinUnlockPanel.UnlockRandomBt.Clicked += RandomUnlock;
        // Each enabling starts from the same state, social panel in and coin panel out, until a
        // page change chooses between them.
        _socialReward.Show(true, atOnce: true);
        _coinUnlockPanel.Show(false, atOnce: true);
        Wallet.Changed += RefreshRandomUnlockAvailability;
    }

    protected override void OnDisable()
    {
        _navigation.PageChanged -= OnPageChanged;
        _coinUnlockPanel.UnlockRandomBt.Clicked -= RandomUnlock;
        Wallet.Changed -= RefreshRandomUnlockAvailability;
    }

    private static void SetAvailable(MenuButton button, bool value) => button.Require<ButtonAvailability>().SetAvailable(value);

    /// <summary>
    /// False while the page is not built yet, and for a page without a grid.
    /// </summary>
    private bool HasItems(int page) => page < _panels.Count && _panels[page].HasItems();

    /// <summary>
    /// HasItems comes before the settings lookup because it also rejects an index past the built
    /// pages.
    /// </summary>
    private bool CanDrawOn(int page) =>
        !IsDrawing && HasItems(page) && _panelSettings[page].SubPanel == SubPanelType.Money && PanelItemArePurchasable(page);

    private void OnPageChanged(int pageIndex)
    {
        ShopPanelSettings<T> page = _panelSettings[pageIndex];
        _socialReward.Show(page.SubPanel == SubPanelType.Social, _isOpening);
        // Stays away during a draw. PlayRandomUnlock calls this method again after the reveal has
        // ended the draw, which brings the panel back.
        _coinUnlockPanel.Show(page.SubPanel == SubPanelType.Money && !IsDrawing, _isOpening);
        _coinUnlockPanel.SetPrice(page.RandomUnlockPrice);
        SetAvailable(_coinUnlockPanel.UnlockRandomBt, CanDrawOn(pageIndex));
        // Asks only for cells on the page, not for coins or for an item left to win.
        SetAvailable(_coinUnlockPanel.RvRewardBt, HasItems(pageIndex));
        foreach (IShopModuleUI module in Modules)
            module.OnShopPageUpdate(pageIndex);
    }
}
