/*
 * Builds the canvas templates of four platform panels and registers each builder under its panel's
 * type name. Video, Leaderboards and Privacy start from Panel, which supplies the backdrop, card
 * and close button; they then fill the card and store in the panel the labels or tables that it
 * needs later. Toast starts from a bare canvas instead. Register has to run before a panel is
 * looked up by name.
 */
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace TarnWick.Content;

/// <summary>The templates of the panels that the platform puts over the game.</summary>
internal static class PlatformPanels
{
    /// <summary>
    /// Leaves 70 units on either side of a card 880 wide.
    /// </summary>
    private const float TextWidth = 740;

    public static void Register()
    {
        Resources.Register(nameof(VideoPanel), Video);
        Resources.Register(nameof(LeaderboardPanel), Leaderboards);
        Resources.Register(nameof(PrivacyPanel), Privacy);
        Resources.Register(nameof(ToastPanel), Toast);
    }

    /// <summary>
    /// On the bottom edge, below the lowest buttons of every screen, clear of the banners at the top and between the debug
    /// console's corner plates. A fight goes on higher up, so it covers only flights already climbed.
    /// </summary>
    private static ToastPanel Toast()
    {
        // With its centre 32 up, the pill spans 9 to 55 units from the bottom edge. At its widest,
        // 1040 of the screen's 1080, it leaves 20 on either side.
        const float Width = 548, Widest = 1040, Height = 46, Up = 32, Padding = 30;
        Canvas canvas = ScreenRoot.Canvas(nameof(ToastPanel), ScreenOrder.Platform);
        // With the raycaster off, touches go through to the screens below, although this canvas
        // lies in front of them.
        canvas.Require<Raycaster>().Enabled = false;
        CanvasGroup group = canvas.Attach(new CanvasGroup { Alpha = 0 });
        RectTransform pill = canvas.AddElement("Toast", Width, Height).AtBottom(Up);
        Image shadow = pill.AddPill(Width, Height, Palette.Night).At(0, -4);
        Image face = pill.AddPill(Width, Height, Palette.Panel);
        face.AddFrame(Palette.Danger, width: 4);
        return canvas.Attach(new ToastPanel
        {
            _group = group,
            _text = face.AddText("", TextStyle.Caption with { Size = 28 }).Sized(Width - Padding, Height - 8),
            _pills = [pill, shadow.RectTransform, face.RectTransform],
            _narrowest = Width,
            _widest = Widest,
            _height = Height,
            _padding = Padding,
        });
    }

    private static VideoPanel Video()
    {
        (VideoPanel panel, Card card) = Panel<VideoPanel>("REWARDED VIDEO", height: 860, Palette.Violet);
        // The dial is a child of the rays, so it is drawn over them and moves with them.
        Image dial = card.AddRays(620, Palette.Violet).AtTop(420).AddPill(300, 300, Palette.Ink);
        dial.AddFrame(Palette.Gold, width: 12);
        // AddText takes its width from the dial, 300 * 0.92 = 276, so a count too wide at size 200
        // shrinks, though not below 26.
        panel._countdown = dial.AddText("", TextStyle.Giant, Palette.Gold);
        card.AddText("Your reward comes when the count ends.\nClosing now gives it up.", TextStyle.Prose)
            .Sized(TextWidth, 120).AtBottom(110);
        return panel;
    }

    private static LeaderboardPanel Leaderboards()
    {
        (LeaderboardPanel panel, Card card) = Panel<LeaderboardPanel>("LEADERBOARDS", height: 1220, Palette.Orange);
        // The boards are 480 high and placed by their centres, so they span 190 to 670 and 700 to
        // 1180 from the card's top: clear of the title bar's 150 and inside the height of 1220.
        panel._levels = card.AddBoard("TOP LEVEL").AtTop(430);
        panel._scores = card.AddBoard("TOP SCORE").AtTop(940);
        return panel;
    }

    private static PrivacyPanel Privacy()
    {
        (PrivacyPanel panel, Card card) = Panel<PrivacyPanel>("PRIVACY", height: 1020, Palette.Blue);
        card.AddIcon(Icons.Shield, 150, Palette.Go).AtTop(275);
        card.AddText(
            "Tarn Wick stores your progress, options and best scores, the last picture you shared, and a log of how it ran."
            + "\n\nNothing is sent anywhere. Delete this folder, and it is all gone:",
            TextStyle.Prose).Sized(TextWidth, 340).AtTop(550);
        panel._folder = card.AddPanel(800, 220, Palette.Ink).AtBottom(150)
            .AddText("", TextStyle.Prose with { Font = Font.Bold, Size = 34 }, Palette.Gold).Filling(24);
        // A folder's name may hold characters that markup would take for a tag, and the path has
        // to be shown exactly as it is.
        panel._folder.ReadsMarkup = false;
        return panel;
    }

    private static (T Panel, Card Card) Panel<T>(string title, float height, Color accent)
        where T : PlatformPanel, new()
    {
        Canvas canvas = ScreenRoot.Canvas(typeof(T).Name, ScreenOrder.Platform);
        // Goes on before the card, so that it lies behind it and does not keep touches from the
        // close button.
        canvas.AddBackdrop();
        T panel = canvas.Attach(new T());
        Card card = canvas.AddCard(title, height, accent);
        MenuButton close = card.AddCloseButton();
        // The panel is handed over as an argument because a static lambda cannot capture it.
        close.Require<Button>().Clicked.Bind(panel, static panel => panel.Close());
        return (panel, card);
    }

    private static LeaderboardTable AddBoard(this Card card, string title)
    {
        Image board = card.AddPanel(800, 480, Palette.Cell).Named(title);
        RowLayout heading = board.AddRow(spacing: 20).AtTop(64);
        heading.AddIcon(Icons.Trophy, 60);
        heading.AddText(title, TextStyle.Body with { Size = 48 }, Palette.Gold).Hugging();

        // The three columns share one box, 125 to 455 from the board's top, and differ only in
        // alignment and colour. The same box and font size keep their lines level, so change them
        // for all three together.
        Label Column(TextAlignment alignment, Color color) => board
            .AddText("", TextStyle.Caption with { Size = 52 }, color).Aligned(alignment).Sized(700, 330).AtTop(290);

        return board.Attach(new LeaderboardTable
        {
            _places = Column(TextAlignment.TopLeft, Palette.Gold),
            _dates = Column(TextAlignment.Top, Palette.Muted),
            _values = Column(TextAlignment.TopRight, Color.White),
            _emptyNotice = board.AddText("Win a level to get on the board.", TextStyle.Prose).At(0, -30).GameObject,
        });
    }
}
