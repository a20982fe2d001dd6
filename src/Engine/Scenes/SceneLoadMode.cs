namespace TarnWick.Engine;

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene.</summary>
    Single,
    Additive,
}
