/*
 * Builds the facts page, hidden at first, as a column, and returns its Infos holding the template
 * for one row: a muted name from the left and a value aligned right.
 */
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

internal static class FactsPage
{
    public static Infos AddTo(RectTransform pages)
    {
        RectTransform page = pages.AddGroup("Facts").Hidden();
        page.Attach(new ColumnLayout { Spacing = 12, ControlWidth = true, ExpandWidth = true, Alignment = Vector2.UnitY });

        // The value's line starts 340 in, leaving the left for the name.
        RectTransform row = Groups.Template("Fact", page.Size.X, 104);
        InfoGroupUI prefab = row.Attach(new InfoGroupUI
        {
            BarImage = row.AsPlate(Palette.Panel),
            InfoNameText = row.AddLine("", size: 30, Palette.Muted).Inset(ConsoleKit.Margin, 0),
            InfoValueText = row.AddLine("").Inset(340, ConsoleKit.Margin).Aligned(TextAlignment.Right),
        });
        return page.Attach(new Infos { Prefab = prefab });
    }
}
