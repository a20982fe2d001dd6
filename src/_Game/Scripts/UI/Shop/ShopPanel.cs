/*
 * Groups a panel's item rectangles; equality compares the list by reference, not by contents.
 */
using TarnWick.Engine.UI;

namespace Shop;

public sealed record ShopPanel(List<RectTransform> Items);
