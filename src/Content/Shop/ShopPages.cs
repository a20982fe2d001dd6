/*
 * Builds the templates for shop pages and their lockers, and gives gauges a written count. Open
 * and Locked both start from Template, which makes a bare rectangle of a given size on the
 * interface layer, and then attach their parts to it. The page component and the locker are
 * attached last and returned.
 */
using Shop;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using UI;
using VozerezUvaza.UI;

namespace TarnWick.Content.Shop;

internal static class ShopPages
{
    /// <summary>
    /// Three columns and two gaps leave 232 for a cell's width, and three rows leave (780 - 24) / 3
    /// = 252 for its height.
    /// </summary>
    public const float Width = 720, Height = 780, Gap = 12;

    public static RectTransform Template(string name, float width, float height)
    {
        var rect = new RectTransform { SizeDelta = new(width, height) };
        GameObject.Template(name, rect).Layer = GameLayers.Interface;
        return rect;
    }

    /// <summary>Three rows of three cells.</summary>
    public static TPage Open<TPage>(Component cell)
        where TPage : Component, new() => Template("Page", Width, Height)
        .Attach(new GridLayout { _fitMode = GridLayout.FitMode.Cell, _space = new(Gap), _prefab = cell.GameObject })
        .Attach(new TPage());

    /// <summary>
    /// Writes the label and gauge into the locker passed in, replacing any it had, and returns that
    /// same locker.
    /// </summary>
    public static PanelLockerUI<T> Locked<T>(PanelLockerUI<T> locker, string promise)
        where T : struct, Enum
    {
        Image plate = Template("Locker", Width, Height).Attach(new Image { Color = Palette.Panel, CornerRadius = 40 });
        plate.AddFrame(Palette.Slate);
        plate.AddGlow(520, Palette.Gold.WithAlpha(0.22f)).At(0, 150);
        // Shares its centre with the glow and is added after it, so the glow shows only as a ring
        // around the disc.
        plate.AddPill(270, 270, Palette.Cell).At(0, 150).AddIcon(Icons.Lock, 160, Palette.Gold).At(0, 4);
        locker._info = plate.AddText("", TextStyle.Heading).At(0, -70);
        plate.AddText(promise, TextStyle.Caption with { Size = 34 }, Palette.Muted).At(0, -140);
        locker._gauge = plate.AddGauge(540, 60, Palette.Orange).At(0, -255).WithCount(TextStyle.Body with { Size = 36 });
        return plate.Attach(locker);
    }

    /// <summary>Writes "3/10" over the bar.</summary>
    public static GaugeUI WithCount(this GaugeUI gauge, TextStyle style)
    {
        // The label is a child of the gauge and so moves with it. Returning the gauge lets a
        // caller store it at the end of the chain.
        gauge.Attach(new GaugeText { text = gauge.AddText("", style) });
        return gauge;
    }
}
