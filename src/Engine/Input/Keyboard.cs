namespace TarnWick.Engine;

/// <summary>What is typed. Strokes last for one frame, whether or not anything reads them.</summary>
public static class Keyboard
{
    private static List<Keystroke> _current = [];
    private static List<Keystroke> _reports = [];

    public static ListView<Keystroke> Strokes => new(_current);

    /// <summary>Asks the host to deliver typed text.</summary>
    public static bool IsWanted { get; internal set; }

    /// <summary>For hosts. The game sees it in the next frame.</summary>
    public static void Report(string text) => _reports.Add(new(EditKey.None, text));

    /// <inheritdoc cref="Report(string)"/>
    public static void Report(EditKey key) => _reports.Add(new(key));

    internal static void BeginFrame()
    {
        (_current, _reports) = (_reports, _current);
        _reports.Clear();
    }
}
