namespace TarnWick.Engine;

/// <summary>The screen as the game sees it, origin bottom left. The host scales it to the window.</summary>
public static class Screen
{
    public const int DefaultWidth = 1080;
    public const int DefaultHeight = 1920;

    public static int Width { get; set; } = DefaultWidth;

    public static int Height { get; set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The game's pixels to an inch of the display; 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>The part that nothing covers, when the host knows of a notch; otherwise null.</summary>
    public static Rect? ClearArea { get; set; }

    public static Rect SafeArea => ClearArea ?? new Rect(0, 0, Width, Height);

    /// <summary>Asks the host not to let the display dim.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Asks the host to hide the mouse cursor and hold it in the window.</summary>
    public static bool LockCursor { get; set; }
}
