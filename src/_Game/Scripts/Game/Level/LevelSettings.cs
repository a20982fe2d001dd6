namespace Game.Level;

/// <summary>What an attempt is started with. Every level is played by the same rules, so it is empty.</summary>
public sealed class LevelSettings;
