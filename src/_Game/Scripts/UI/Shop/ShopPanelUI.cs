/*
 * Binds a page object to its settings and collects the item cells from its grid. Setup must run
 * before Settings or Items are used; a page without a grid keeps an empty item list.
 */
using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.UI;
using UI;

namespace Shop;

/// <summary>A page of a shop. It has cells when its object carries a grid.</summary>
public abstract class ShopPanelUI<T> : CanvasComponent
    where T : struct, Enum
{
    /// <summary>
    /// A grid that was found is kept; while there is none, each read searches again.
    /// </summary>
    public GridLayout? Grid => field ??= GetComponent<GridLayout>();

    public IReadOnlyList<ShopItemUI<T>> Items { get; private set; } = [];

    public ShopPanelSettings<T> Settings { get; private set; } = null!;

    [MemberNotNullWhen(true, nameof(Grid))]
    public bool HasItems() => Grid is not null;

    public void Setup(ShopPanelSettings<T> settings)
    {
        Settings = settings;
        if (!HasItems())
            return;

        Grid.SetupGrid();
        // Cells without an item component drop out, so Items can be shorter than the grid's Cells
        // and the indexes need not match.
        Items = [.. Grid.Cells.Select(cell => cell.GetComponent<ShopItemUI<T>>()).OfType<ShopItemUI<T>>()];
    }

    public void SetWidth(float value) => RectTransform.SizeDelta = RectTransform.SizeDelta with { X = value };
}
