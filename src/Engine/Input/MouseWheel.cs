namespace TarnWick.Engine;

public static class MouseWheel
{
    private static float _reported;

    /// <summary>How far it turned for this frame; away from the user is positive.</summary>
    public static float Notches { get; private set; }

    /// <summary>Where the pointer was when it last turned.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>For hosts. The game sees it in the next frame.</summary>
    public static void Report(float notches, Vector2 position) => (_reported, Position) = (_reported + notches, position);

    internal static void BeginFrame() => (Notches, _reported) = (_reported, 0);
}
