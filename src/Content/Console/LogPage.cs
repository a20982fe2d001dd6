/*
 * Builds the log page, hidden at first: four filters on top, the scrolling lines, and CLEAR, a
 * screenshot box and SEND below. AddTo creates the Logs component before the filters, because
 * AddFilterButton both hangs the buttons from it and appends to its Filters list. CLEAR acts on
 * Logs, while the box and SEND act on the panel, which also receives the finished page.
 */
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

/// <summary>A row of filters, the lines, and what sends them.</summary>
internal static class LogPage
{
    private const float Bar = ConsoleKit.ControlHeight, Gap = 12;

    public static void AddTo(RectTransform pages, MobileDebuggerGUI panel)
    {
        Sprite info = Art.Get("Console/Log"), warning = Art.Get("Console/Warning"), error = Art.Get("Console/Error");
        RectTransform page = pages.AddGroup("Logs").Hidden();
        var column = new ColumnLayout { ControlHeight = true, Spacing = 18, Padding = new(20) };
        // 102 is kept free above and below: a bar of 90 and a gap of 12.
        ScrollView lines = page.AddScrollView(column, Palette.Night).Inset(0, 0, Bar + Gap, Bar + Gap);
        lines.Content.Attach(new SizeFitter { FitHeight = true });

        // The Label is the template for one line. Its Sprites pair the names "log", "warning" and
        // "error" with icons; exceptions have no icon of their own and borrow the error one for
        // their filter.
        Logs logs = page.Attach(new Logs
        {
            Prefab = Groups.Template("Line", 0, 0).Attach(new Label
            {
                Alignment = TextAlignment.TopLeft,
                Wraps = true,
                Color = Color.Lerp(Palette.Muted, Color.White, 0.6f),
                Sprites = new(("log", info), ("warning", warning), ("error", error)),
            }),
            Panel = page,
            Holder = lines.Content,
            Size = 26,
            Severity = LogType.Exception,
            ActiveColor = Palette.Slate,
            InactiveColor = Palette.Night,
        });
        // The order of these calls sets both the place on screen and the index in Filters.
        logs.AddFilterButton(LogType.Log, info);
        logs.AddFilterButton(LogType.Warning, warning);
        logs.AddFilterButton(LogType.Error, error);
        logs.AddFilterButton(LogType.Exception, error);

        page.AddFlatButton("CLEAR", Palette.Slate, 249).AtBottomLeft(124.5f, Bar / 2).Calling(logs, static logs =>
        {
            logs.ClearItems();
            logs.ClearTexts();
        });
        // Centred 440 from the right and 300 wide, it ends 290 from the edge, clear of SEND's 249.
        page.AddCheckBox("Screenshot").AtBottomRight(440, Bar / 2)
            .Changed.Bind(panel, static (panel, isOn) => panel._sendWithScreenshot = isOn);
        panel.SendButton = page.AddFlatButton("SEND", Palette.Go, 249).AtBottomRight(124.5f, Bar / 2)
            .Calling(panel, static panel => panel.SendLogs()).GameObject;
        panel.SendButtonText = panel.SendButton.GetComponentInChildren<Label>()!;
        (panel.Logs, panel.LogsPanel) = (logs, page.GameObject);
    }

    private static void AddFilterButton(this Logs logs, LogType type, Sprite icon)
    {
        // Taken before the Add below, so it equals the new entry's slot. The handler captures this
        // local; reading Filters.Count at press time would give the final count instead.
        int index = logs.Filters.Count;
        // Offsets are -391.5, -130.5, 130.5 and 391.5. The 1.5 centres exactly four buttons, so
        // another filter needs a new value.
        Button button = logs.AddElement($"{type} filter", 249, Bar).AtTop(Bar / 2, (index - 1.5f) * (249 + Gap)).AsFlatButton()
            .Calling(logs, logs => logs.ToggleFilter(index));
        button.AddIcon(icon, 44).AtLeft(44);
        button.AddLine(type.ToString(), size: 26, Palette.Muted).Inset(84, 8, top: 8, bottom: 48);
        Label count = button.AddLine("0", size: 32).Inset(84, 8, top: 40, bottom: 8);
        logs.Filters.Add(new() { Type = type, Image = button.Require<Image>(), Text = count });
    }

    private static Toggle AddCheckBox(this Component parent, string text)
    {
        // The clear image makes the text as well as the box part of the touch target.
        Image target = parent.AddElement(text, 300, Bar).Attach(new Image { Color = Color.Clear, IsTarget = true });
        target.AddLine(text, size: 32).Inset(84, 0);
        Image box = target.AddPanel(60, 60, Palette.Slate, radius: 12).AtLeft(36);
        return target.Attach(new Toggle { Mark = box.AddIcon(Icons.Check, 40) });
    }
}
