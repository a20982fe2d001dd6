/*
 * Hands out one Level per number, made on first request and kept, and holds the gate at which
 * their reports wait.
 */
namespace Plovex.LunokSDK.Analytics;

public sealed class AnalyticsManager
{
    private readonly List<Level> _levels = [];

    internal StartGate Gate { get; } = new();

    /// <summary>The same object for the same number.</summary>
    public ILevel GetLevel(int levelNumber)
    {
        Level? level = _levels.Find(known => known.Number == levelNumber);
        if (level is null)
            _levels.Add(level = new Level(levelNumber));
        return level;
    }
}
