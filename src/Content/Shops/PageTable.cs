/*
 * Loads a shop's pages from a table file, checks them and turns them into the panel settings that
 * the shop reads. Guns and Outfits each make their table on first use and keep it. A page's
 * position in the file is its index throughout: it selects the page's items, is passed to the
 * settings factory and is what Decor lists.
 */
using Shop;
using TarnWick.Content.Tables;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Shops;

/// <summary>The pages of one shop.</summary>
internal sealed class PageTable
{
    private readonly List<(PageRow Row, Sprite Decor)> _pages;

    private PageTable(string file, string decorFolder, int count)
    {
        // The row is checked before its drawing is fetched, so a bad price is reported first.
        _pages = [.. Table.Load<PageRow>(file).Build((_, row) => (Checked(row), Art.Get($"{decorFolder}/{row.Decor}"))).Values];
        // Rows are matched to the shop's panels by position alone, so a missing or extra row must
        // stop the load.
        TableException.ThrowUnless(_pages.Count == count, $"{file} must have {count} pages.");
    }

    public static PageTable Guns => field ??= new("Shops/gun-pages.json", "Shop/Lamps", ShopUtils.ShopGunPanelInfo.Count);

    public static PageTable Outfits =>
        field ??= new("Shops/outfit-pages.json", "Shop/Furniture", ShopUtils.ShopOutfitPanelInfo.Count);

    /// <summary>
    /// Pages without a price count as 0 and are left out: 0, 500 and 800 give 500. With no priced
    /// page at all, Min throws.
    /// </summary>
    public int LowestPrice => _pages.Select(page => page.Row.Price).Where(price => price > 0).Min();

    /// <summary>Each piece of decor once, with the pages that show it.</summary>
    public IEnumerable<(string Name, Sprite Picture, List<int> Pages)> Decor =>
        from page in _pages.Index()
        group page.Index by (Name: page.Item.Row.Decor, Picture: page.Item.Decor) into pages
        select (pages.Key.Name, pages.Key.Picture, pages.ToList());

    /// <summary>
    /// Needs a list of items for each page, in page order; a shorter list throws. One locker prefab
    /// serves all the pages.
    /// </summary>
    public ShopPanelSettings<T>[] Settings<T>(
        IReadOnlyList<IReadOnlyList<T>> items, PanelLockerUI<T> locker, Func<int, ShopPanelSettings<T>> create)
        where T : struct, Enum => [.. _pages.Select((page, index) =>
    {
        ShopPanelSettings<T> settings = create(index);
        settings._itemTypeToDisplay = [.. items[index]];
        settings._subPanel = page.Row.Panel;
        settings._randomUnlock = page.Row.Price;
        // Level 0, the default, means open from the start; level 5 gives ReachLevel with an amount
        // of 5.
        settings._unlockCondition = page.Row.Level > 0 ? UnlockCondition.ReachLevel : UnlockCondition.None;
        settings._unlockAmount = page.Row.Level;
        settings._unlockText = "REACH LEVEL {0}";
        settings._lockPanelPrefab = locker;
        return settings;
    })];

    private static PageRow Checked(PageRow row)
    {
        // Compares two truths, so it fails both ways: a Money panel at price 0, and a price of 500
        // on any other panel.
        TableException.ThrowUnless(row.Price > 0 == (row.Panel == SubPanelType.Money), "A price goes with a Money panel.");
        return row;
    }
}
