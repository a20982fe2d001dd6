/*
 * Builds the console's first page, a scrolling list above a size slider, and stores on the panel
 * the templates for what goes into the list. AddTo makes the page and wires the slider to Resize.
 * The group and method templates are made here and those for single values come from FieldEditors.
 * The panel's Settings must exist before AddTo runs.
 */
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using ConsoleSettings = PlovexTools.MobileDebugger.Settings;

namespace TarnWick.Content.Console;

/// <summary>The scrolling list of groups, over the slider that resizes them.</summary>
internal static class EditorsPage
{
    private const float TitleHeight = 96, Gap = 12;

    public static void AddTo(RectTransform pages, MobileDebuggerGUI panel)
    {
        RectTransform page = pages.AddGroup("Editors");
        panel.AgentsPanel = page.GameObject;
        // The list ends 102 above the page's bottom: 90 for the bar and 12 of gap.
        panel.Content = page.AddScrollView(new ColumnLayout()).Inset(0, 0, bottom: ConsoleKit.ControlHeight + Gap).Content;
        panel.Content.Attach(new Fitter { Self = panel.Content });

        Image bar = page.AddPanel(page.Size.X, ConsoleKit.ControlHeight, radius: ConsoleKit.Radius)
            .AtBottom(ConsoleKit.ControlHeight / 2);
        bar.AddLine("SIZE", size: 30, Palette.Muted).Inset(ConsoleKit.Margin, 0);
        Slider size = bar.AddSlider().Named("Size").Inset(130, ConsoleKit.Margin);
        // Set before Changed is bound, so the starting value can't call Resize on a half-built
        // panel. A Size of MaxSize puts the knob at 1, and the handler's Lerp turns 1 back into
        // MaxSize.
        size.Value = Maths.InverseLerp(ConsoleSettings.MinSize, ConsoleSettings.MaxSize, panel.Settings.Size);
        size.Changed.Bind(
            panel, static (panel, at) => panel.Resize(Maths.Lerp(ConsoleSettings.MinSize, ConsoleSettings.MaxSize, at)));

        panel.MinionAgent = Group();
        panel.MethodAgent = Method();
        panel.FieldAgent = FieldEditors.Text();
        panel.ToggleAgent = FieldEditors.Switch();
        panel.DropAgent = FieldEditors.Choice();
        panel.SliderAgent = FieldEditors.Range();
        panel.CounterAgent = FieldEditors.Counter();
        panel.VectorAgent = FieldEditors.Vector();
        panel.ColorAgent = FieldEditors.Colour();
    }

    private static GameObject Group()
    {
        RectTransform root = Groups.Template("Group", ScreenRoot.Width, TitleHeight);
        root.Attach(new SizeFitter { FitHeight = true });
        root.Attach(Column(new(Gap, Gap, Top: 0, Bottom: 2 * Gap)));
        // Outside the layout, the plate stretches with the group but stops 12 short of its bottom,
        // which shows as a gap before the next group. The column's bottom padding of 24 covers
        // that gap and 12 more inside the plate.
        root.AddGroup("Plate").Inset(0, 0, bottom: Gap).AsPlate(Palette.Panel).Attach(new LayoutElement { IgnoreLayout = true });

        Button header = root.AddElement("Fold", 0, 0).AsFlatButton();
        header.Attach(new LayoutElement { MinHeight = TitleHeight - Gap });
        // Lowered by 6 to match the title, whose top inset of 12 moves its middle down by the same
        // 6.
        Image arrow = header.AddIcon(Icons.Next, 34, Palette.Gold).AtLeft(30, y: -Gap / 2);
        CellLayout fields = root.AddElement("Fields", 0, 0)
            .Attach(new CellLayout { Spacing = new(8), Alignment = Vector2.UnitY });
        Minion group = root.Attach(new Minion
        {
            Self = root,
            Title = header.AddLine("").Inset(70, 0, top: Gap),
            FoldIconImage = arrow,
            FoldIconRT = arrow.RectTransform,
            FieldHolder = fields.RectTransform,
            FieldLayout = fields,
        });
        header.Calling(group, static group => group.ToggleFold());
        return root.GameObject;
    }

    private static GameObject Method()
    {
        RectTransform root = Groups.Template("Method", ScreenRoot.Width, 0);
        root.AsPlate(Palette.Cell);
        root.Attach(Column(new(Gap)));
        RectTransform heading = root.AddElement("Heading", 0, 0);
        heading.Attach(new LayoutElement { MinHeight = ConsoleKit.ControlHeight });

        // IgnoreLayout keeps the button out of the column, so it is placed by hand: 45 + 12 puts
        // it level with the heading. The title's right inset of 190 clears its 170.
        Button run = root.AddFlatButton("RUN", Palette.Go, 170).AtTopRight(85 + Gap, ConsoleKit.ControlHeight / 2 + Gap);
        run.Attach(new LayoutElement { IgnoreLayout = true });
        return root.Attach(new MethodAgent { Self = root, Title = heading.AddLine("").Inset(Gap, 190), ExecuteButton = run })
            .GameObject;
    }

    /// <summary>
    /// With ControlHeight on, the column sets its children's heights, which is why the headers
    /// above carry a MinHeight.
    /// </summary>
    private static ColumnLayout Column(Padding padding) =>
        new() { Padding = padding, Spacing = Gap, ControlWidth = true, ExpandWidth = true, ControlHeight = true };
}
