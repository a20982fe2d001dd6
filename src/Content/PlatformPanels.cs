using TarnWick.Engine.Text;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace TarnWick.Content;

/// <summary>The templates of the panels that the platform puts over the game.</summary>
internal static class PlatformPanels
{
    private const float CardWidth = 900;
    private const float TextWidth = 760;

    private static readonly Color Gold = Color.Hex(0xF4CB25);
    private static readonly Color Muted = Color.Hex(0xAAB3D1);
    private static readonly Color Cell = Color.Hex(0x2C3450);

    public static void Register()
    {
        Resources.Register(nameof(VideoPanel), Video);
        Resources.Register(nameof(LeaderboardPanel), Leaderboards);
        Resources.Register(nameof(PrivacyPanel), Privacy);
    }

    private static VideoPanel Video()
    {
        (VideoPanel panel, GameObject card) = Card<VideoPanel>("REWARDED VIDEO", height: 860);
        panel._countdown = Text(card, top: 170, height: 300, new() { FontSize = 260, Color = Gold });
        Text(card, top: 490, height: 140, Prose("Your reward comes when the count ends.\nClosing now gives it up."));
        return panel;
    }

    private static LeaderboardPanel Leaderboards()
    {
        (LeaderboardPanel panel, GameObject card) = Card<LeaderboardPanel>("LEADERBOARDS", height: 1380);
        panel._levels = Board(card, top: 170, "TOP LEVEL");
        panel._scores = Board(card, top: 680, "TOP SCORE");
        return panel;
    }

    private static PrivacyPanel Privacy()
    {
        (PrivacyPanel panel, GameObject card) = Card<PrivacyPanel>("PRIVACY", height: 920);
        Text(card, top: 160, height: 330, Prose(
            "Tarn Wick stores your progress, options and best scores, the last picture you shared, and a log of how it ran."
            + "\n\nNothing is sent anywhere. It is all kept in this folder:"));
        panel._folder = Text(card, top: 500, height: 200, new()
        {
            Font = Font.Bold,
            FontSize = 36,
            Color = Gold,
            MinFontSize = 26,
            Wraps = true,
            ReadsMarkup = false,
        });
        return panel;
    }

    private static (T Panel, GameObject Card) Card<T>(string title, float height)
        where T : PlatformPanel, new()
    {
        GameObject root = GameObject.Template(typeof(T).Name, new RectTransform());
        root.Layer = GameLayers.Interface;
        root.Add(new Canvas { Order = short.MaxValue });
        root.Add<CanvasScaler>();
        root.Add<Raycaster>();
        root.Add(new Image { Color = Color.Hex(0x141826).WithAlpha(0.88f), IsTarget = true });
        T panel = root.Add<T>();

        Image card = root.AddChild("Card").Add(new Image { Color = Color.Hex(0x232A40), CornerRadius = 48 });
        card.RectTransform.Size = new(CardWidth, height);
        Text(card.GameObject, top: 40, height: 100, new() { Text = title, FontSize = 68 });

        GameObject close = Slot(card.GameObject, "Close", top: height - 180, new(420, 130));
        close.Add(new Image { Color = Color.Hex(0xF02A50), CornerRadius = 32, IsTarget = true });
        close.Add<Button>().Clicked.Bind(panel, static panel => panel.Close());
        Text(close, top: 0, height: 130, new() { Text = "CLOSE", FontSize = 56 });
        return (panel, card.GameObject);
    }

    private static LeaderboardTable Board(GameObject card, float top, string title)
    {
        GameObject board = Slot(card, title, top, new(CardWidth - 80, 480));
        board.Add(new Image { Color = Cell, CornerRadius = 32 });
        Text(board, top: 20, height: 80, new() { Text = title, FontSize = 46, Color = Gold });

        Label Column(TextAlignment alignment, Color color) =>
            Text(board, top: 125, height: 330, new() { Font = Font.Bold, FontSize = 52, Alignment = alignment, Color = color });

        return board.Add(new LeaderboardTable
        {
            _places = Column(TextAlignment.TopLeft, Gold),
            _dates = Column(TextAlignment.Top, Muted),
            _values = Column(TextAlignment.TopRight, Color.White),
            _emptyNotice = Text(board, top: 100, height: 330, Prose("Win a level to get on the board.")).GameObject,
        });
    }

    private static Label Prose(string text) =>
        new() { Text = text, Font = Font.Regular, FontSize = 38, Color = Muted, Wraps = true };

    private static Label Text(GameObject parent, float top, float height, Label label) =>
        Slot(parent, "Text", top, new(TextWidth, height)).Add(label);

    /// <summary>A centred child, measured down from its parent's upper edge.</summary>
    private static GameObject Slot(GameObject parent, string name, float top, Vector2 size)
    {
        var upperEdge = new Vector2(0.5f, 1);
        return parent.AddChild(name, new RectTransform
        {
            AnchorMin = upperEdge,
            AnchorMax = upperEdge,
            Pivot = upperEdge,
            AnchoredPosition = new(0, -top),
            SizeDelta = size,
        });
    }
}
