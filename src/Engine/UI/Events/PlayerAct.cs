namespace TarnWick.Engine.UI;

/// <summary>
/// Whether the code that runs now answers a finger on the interface, so that a screen can tell one that the player asked
/// for from one that comes up on its own. It holds while a listener hears a finger, and wherever code that was started
/// then hands it on to what it leaves for later.
/// </summary>
public static class PlayerAct
{
    private static int _depth;

    public static bool IsUnderWay => _depth > 0;

    /// <summary>Runs <paramref name="action"/> as the player's doing when <paramref name="byPlayer"/> holds.</summary>
    public static void Carry(bool byPlayer, Action action)
    {
        using Scope scope = byPlayer ? Begin() : default;
        action();
    }

    internal static Scope Begin()
    {
        _depth++;
        return new Scope(isOpen: true);
    }

    internal readonly struct Scope(bool isOpen) : IDisposable
    {
        public void Dispose()
        {
            if (isOpen)
                _depth--;
        }
    }
}
