namespace Game.Level;

public sealed class StairDatabase : Asset
{
    /// <summary>By level index.</summary>
    [Serialized] internal List<StairConfiguration> _configs = [];

    /// <summary>Null for a level that is left to the random rules.</summary>
    public StairConfiguration? GetStairConfig(int level) => _configs.ElementAtOrDefault(level);
}
