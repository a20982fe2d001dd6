/*
 * Assembles the debug console's objects in code. Objects picks between the full set (panel, debug
 * commands, recording hand) and a bare MobileDebuggerGUI. Panel creates the MobileDebuggerGUI
 * first, and the page builders, AddHeader and AddFooter then fill in its fields, so that one
 * instance is the state they share. Settings, Self and Background must be set before the pages are
 * built, since these read or hang from them.
 */
using Game.Debugging;
using Performance;
using PlovexTools.MobileDebugger;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;
using ConsoleSettings = PlovexTools.MobileDebugger.Settings;

namespace TarnWick.Content.Console;

/// <summary>Tabs above, a page between, and below them the button that opens and closes it all.</summary>
public static class DebugConsole
{
    private const float HeaderHeight = 150, FooterHeight = 100;

    /// <summary>For the boot scene. A panel that is about to remove itself needs no face, and gets none.</summary>
    public static GameObject[] Objects() => MobileDebugger.IsConsoleKept
        ? [Panel(), Commands(), RecordingHand.Build()]
        : [GameObject.Template(nameof(MobileDebuggerGUI)).Add<MobileDebuggerGUI>().GameObject];

    private static GameObject Commands()
    {
        // The command components share one object of their own, apart from the panel's canvas.
        GameObject commands = GameObject.Template("DebugCommands");
        commands.Add<GameDebugMethods>();
        commands.Add<SaveDebug>();
        commands.Add<Dummy>();
        commands.Add<Dummy2>();
        return commands;
    }

    private static GameObject Panel()
    {
        Canvas canvas = ScreenRoot.Canvas(nameof(MobileDebuggerGUI), ScreenOrder.Console);
        // Settings goes in with the constructor because EditorsPage reads its Size to place the
        // slider.
        MobileDebuggerGUI panel = canvas.Attach(new MobileDebuggerGUI { Settings = Look(), _email = canvas.Attach(new Email()) });
        panel.Self = canvas.AddGroup("Panel");
        panel.Background = panel.Self.AddGroup("Background").Attach(new Image { Color = Palette.Ink, IsTarget = true });

        // The insets keep the pages clear of the header's 150 at the top and the footer's 100 at
        // the bottom.
        RectTransform pages = panel.Background.AddGroup("Pages")
            .Inset(ConsoleKit.Margin, ConsoleKit.Margin, HeaderHeight, FooterHeight);
        EditorsPage.AddTo(pages, panel);
        LogPage.AddTo(pages, panel);
        panel.Infos = FactsPage.AddTo(pages);
        AddHeader(panel);
        AddFooter(panel);
        // Added after the pages, header and footer, which makes the picker the last child of Self.
        panel.ColorPicker = ColorPickerCard.AddTo(panel.Self);
        return canvas.GameObject;
    }

    private static ConsoleSettings Look()
    {
        var settings = new ConsoleSettings
        {
            FrontColor = Palette.Violet,
            BackColor = Palette.Slate,
            DarkColor = Palette.Panel,
            Size = ConsoleSettings.MaxSize,
            HeaderFontSize = 29,
            ParagraphFontSize = 23,
        };
        // A null receiver keeps the one that the new settings came with.
        settings.LogReceiver = Platform.DesktopPlatform.Settings.Mail.Receiver ?? settings.LogReceiver;
        return settings;
    }

    private static void AddHeader(MobileDebuggerGUI panel)
    {
        // Must be set before the first Tab call, which adds its button to panel.Header.
        panel.Header = panel.Self.AddElement("Header", ScreenRoot.Width, HeaderHeight).AtTop(HeaderHeight / 2);
        panel.AgentsButtonImage = Tab("EDITORS", -1, static panel => panel.OpenAgents());
        panel.LogsButtonImage = Tab("LOGS", 0, static panel => panel.OpenLogs());
        panel.InfosButtonImage = Tab("FACTS", 1, static panel => panel.OpenInfos());
        // AddFlatButton puts a Label inside the button, so this search finds one.
        panel.InfosText = panel.InfosButtonImage.GetComponentInChildren<Label>()!;

        // Places -1, 0 and 1 are 350 apart and the tabs 332 wide, which leaves gaps of 18.
        Image Tab(string name, int place, Action<MobileDebuggerGUI> open) =>
            panel.Header.AddFlatButton(name, Palette.Panel, 332, 102).At(place * 350, 0).Calling(panel, open).Require<Image>();
    }

    /// <summary>
    /// Slim plates in the bottom corners, under the lowest buttons of every screen and clear of the toast between them; the
    /// toggle's target is taller than it looks.
    /// </summary>
    private static void AddFooter(MobileDebuggerGUI panel)
    {
        const float Edge = 8, PlateHeight = 46, PlateY = 30, ToggleWidth = 236, ToggleHeight = 58, FpsWidth = 84;
        // The target covers heights 0 to 58 and its plate 7 to 53. Like the frame rate plate, it
        // hangs from Self and not from Background, so hiding Background alone would leave both in
        // place.
        Button toggle = panel.Self.AddElement("Toggle", ToggleWidth, ToggleHeight)
            .AtBottomLeft(Edge + ToggleWidth / 2, ToggleHeight / 2).AsFlatButton()
            .Calling(panel, static panel => panel.Toggle());
        panel.CloseButtonImage = toggle.AddPanel(ToggleWidth, PlateHeight, radius: ConsoleKit.Radius).AtBottom(PlateY);
        panel.CloseButtonText = panel.CloseButtonImage.AddLine("", size: TextStyle.SmallestSize).Aligned(TextAlignment.Center);

        Image plate = panel.Self.AddPanel(FpsWidth, PlateHeight, Palette.Night, ConsoleKit.Radius)
            .AtBottomRight(Edge + FpsWidth / 2, PlateY);
        panel.FPS = plate.Named("FPS").GameObject;
        plate.Attach(new FrameRateText
        {
            TargetText = plate.AddLine("", size: 28).Aligned(TextAlignment.Center),
            ZeroAllocOnly = true,
            Good = Palette.Go,
            Okay = Palette.Gold,
            Bad = Palette.Danger,
        });
    }
}
