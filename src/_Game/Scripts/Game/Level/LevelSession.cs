namespace Game.Level;

/// <summary>One attempt at a level.</summary>
public sealed class LevelSession
{
    public LevelSettings Settings { get; } = new();

    public LevelInfo LevelInfo { get; } = new();

    public LevelResultInfo ResultInfo { get; } = new();
}
