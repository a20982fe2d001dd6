/*
 * Builds, refreshes and opens the shop's pages. Setup either refreshes the existing pages or
 * starts Build, a routine that clones a page or a locker for each settings entry, fills them a
 * frame later, and after another frame sets up the navigation and the cells. _panels and
 * _panelSettings share their order, so one index serves both. InitialisePanels and
 * PlayPanelAnimations work on built pages, in that order: the first resets the cells near the
 * equipped page, the second pops them in.
 */
using Game;
using PlovexTools.Core.DesignPatterns;
using TarnWick.Engine.UI;
using VozerezUvaza;

namespace Shop;

public abstract partial class ShopUI<T>
{
    private const float PageShareOfView = 0.72f;
    private const float MaxPageWidth = 720;
    private const float SpacingShareOfPadding = 0.85f;
    /// <summary>Short, so that a page of nine has popped in as its screen has faded in.</summary>
    private const float PopInStep = 0.006f;

    private List<ShopPanelUI<T>> _panels = [];
    private List<ShopItemUI<T>> _allItems = [];
    private Routine? _build;

    /// <summary>Stays true during a rebuild: see <see cref="IsBuilding"/>.</summary>
    public bool IsSetup { get; private set; }

    public bool IsBuilding => _build is { IsRunning: true };

    /// <summary>
    /// Set it to make the next Setup build anew; Build clears it when it starts.
    /// </summary>
    public bool NeedRebuild { get; set; } = true;

    /// <summary>Builds the pages, which takes two frames, or refreshes them at once. Then it runs the callback.</summary>
    public void Setup(Action? callback = null)
    {
        // Build clears the flag early, so a Setup call during a rebuild would otherwise refresh
        // half-made pages; it starts over instead, with the newest callback. A locker whose
        // condition is now met also forces a rebuild, because its clone must give way to a real
        // page.
        NeedRebuild |= IsBuilding || _panels.Exists(page => page is PanelLockerUI<T> && page.Settings.IsUnlocked());
        if (IsSetup && !NeedRebuild)
        {
            RefreshPages();
            callback?.Invoke();
        }
        else
        {
            CoroutineService.Stop(_build);
            _build = CoroutineService.Start(Build(callback));
        }
    }

    /// <summary>Goes to the equipped item and selects it, with the cells in sight ready to pop in.</summary>
    public void InitialisePanels()
    {
        // OnPageChanged passes this flag on as atOnce. It brackets the jump alone, so later page
        // turns animate.
        _isOpening = true;
        _navigation.JumpTo(GetCurrentEquippedPanel());
        _isOpening = false;
        List<ShopPanelUI<T>> startPanels = GetStartPanels();
        // Cells on the start pages go to 0, from where PlayPanelAnimations shows them. Cells
        // further off go straight to 1, because that method skips them.
        foreach (ShopPanelUI<T> page in _panels.Where(page => page.HasItems()))
        {
            foreach (RectTransform cell in page.Grid!.Cells)
                cell.GetComponent<ShopItemAnimation>()?.SetTo(startPanels.Contains(page) ? 0 : 1);
        }

        // Clears the old selection first, or a previously selected cell would stay marked beside
        // the new one.
        _allItems.ForEach(item => item.Select(false));
        GetSelectedItem()?.Select(true);
    }

    public void PlayPanelAnimations()
    {
        foreach (ShopPanelUI<T> page in GetStartPanels().Where(page => page.HasItems()))
        {
            // The delay grows with the index: the cell at index 8 is given 8 * 0.006 = 0.048.
            foreach ((int index, RectTransform cell) in page.Grid!.Cells.Index())
                cell.GetComponent<ShopItemAnimation>()?.PlayShow(index * PopInStep);
        }
    }

    /// <summary>
    /// The current page and its direct neighbours, which SizePages leaves partly in sight. With
    /// five pages and page 0 current, these are pages 0 and 1.
    /// </summary>
    private List<ShopPanelUI<T>> GetStartPanels() => [.. _panels.Where((_, index) => Math.Abs(index - CurrentPage) <= 1)];

    private IEnumerator<Wait> Build(Action? callback)
    {
        // Cleared at the start rather than the end, so that a request made during the build
        // survives it.
        NeedRebuild = false;
        _panelParent.SafeDestroyChildren();
        _allItems = [];
        _panels = [.. _panelSettings.Select(page => TemplateOf(page).Clone(_panelParent))];
        SizePages();
        yield return Wait.NextFrame;

        foreach ((ShopPanelUI<T> page, ShopPanelSettings<T> settings) in _panels.Zip(_panelSettings))
        {
            page.Setup(settings);
            _allItems.AddRange(page.Items);
        }

        yield return Wait.NextFrame;

        _navigation.Setup(_panels.Count);
        // Waits until every page has added its items, because each cell is handed the complete
        // list.
        foreach ((ShopItemUI<T> cell, T type) in _panels.SelectMany(CellsOf))
            cell.Setup(GetItemInfo(type), _allItems);
        RefreshPages();

        // On a first build the canvas is still disabled here, so whatever the callback arranges is
        // in place before the shop becomes visible.
        callback?.Invoke();
        IsSetup = true;
        _parentCanvas.Enabled = true;
        _navigation.Enable(true);
    }

    private ShopPanelUI<T> TemplateOf(ShopPanelSettings<T> page) => page.IsUnlocked() ? _panelPrefab : page.LockPanelPrefab!;

    /// <summary>Leaves one page in the middle of the view, and a sliver of each neighbour.</summary>
    private void SizePages()
    {
        // A view 800 wide gives pages of 576, padding of 112 and spacing of 95.2, which leaves
        // 16.8 of each neighbour in sight. A view of 1200 would give 864, so the cap of 720
        // applies.
        float view = _scroller.RectTransform.Size.X;
        float width = MathF.Min(MathF.Round(view * PageShareOfView), MaxPageWidth);
        _panels.ForEach(page => page.SetWidth(width));

        float padding = MathF.Round((view - width) / 2);
        var row = _scroller.Content.Require<RowLayout>();
        row.Padding = row.Padding with { Left = padding, Right = padding };
        row.Spacing = padding * SpacingShareOfPadding;
    }

    private void RefreshPages()
    {
        foreach (PanelLockerUI<T> locker in _panels.OfType<PanelLockerUI<T>>())
            locker.Setup();
        foreach ((ShopItemUI<T> cell, T type) in _panels.SelectMany(CellsOf))
            cell.UpdateInfo(GetItemInfo(type));
    }

    /// <summary>Leaves out the cells beyond the page's list.</summary>
    private static IEnumerable<(ShopItemUI<T> Cell, T Type)> CellsOf(ShopPanelUI<T> page) =>
        page.Items.Zip(page.Settings.ItemTypeToDisplay);
}
