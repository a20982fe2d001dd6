namespace TarnWick.Content.Kit;

/// <summary>Canvas orders, back to front. Add a little to tell two screens of one kind apart.</summary>
public static class ScreenOrder
{
    public const int Hud = 100;
    public const int Home = 200;

    /// <summary>Screens that take the whole display: the shops, the black list.</summary>
    public const int Page = 300;

    public const int Popup = 400;

    /// <summary>The coin count stays in view over pages and pop-ups.</summary>
    public const int Wallet = 500;

    public const int Notice = 600;
    public const int Feedback = 700;
    public const int Loading = 800;
    public const int Cover = 900;
    public const int Console = 1000;
    public const int Platform = short.MaxValue;
}
