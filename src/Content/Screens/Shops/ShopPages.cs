/*
 * Builds the templates for a shop's pages: an open page, which is a grid that takes its cells from
 * a prefab, and the locker for a page that is still closed. Both have the same size, and ShopCells
 * and ShopScreen derive their own measures from these constants.
 */
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using UI;

namespace TarnWick.Content.Screens;

internal static class ShopPages
{
    public const float Width = 720, Height = 864, Gap = 12;

    /// <summary>Three rows of three cells.</summary>
    public static TPage Open<TPage>(Component cell)
        where TPage : Component, new() => Groups.Template("Page", Width, Height)
        .Attach(new GridLayout { _fitMode = GridLayout.FitMode.Cell, _space = new(Gap), _prefab = cell.GameObject })
        .Attach(new TPage());

    /// <summary>
    /// Fills in the label and gauge of the locker it is given and returns that same object, so the
    /// caller keeps its concrete type.
    /// </summary>
    public static PanelLockerUI<T> Locked<T>(PanelLockerUI<T> locker, string promise)
        where T : struct, Enum
    {
        Image plate = Groups.Template("Locker", Width, Height).Attach(new Image { Color = Palette.Panel, CornerRadius = 40 });
        plate.AddFrame(Palette.Slate);
        plate.AddGlow(520, Palette.Gold.WithAlpha(0.22f)).At(0, 150);
        plate.AddEmblem(Icons.Lock, 270, Palette.Cell, Palette.Gold).At(0, 150);
        locker._info = plate.AddText("", TextStyle.Heading).At(0, -70);
        plate.AddText(promise, TextStyle.Note).At(0, -140);
        locker._gauge = plate.AddGauge(540, 60, Palette.Orange).At(0, -255).WithCount(TextStyle.Body with { Size = 36 });
        return plate.Attach(locker);
    }
}
