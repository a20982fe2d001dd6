using TarnWick.Engine.Rendering;

namespace Game.Level;

/// <summary>The template of each kind of prop. The pictures come from a <see cref="LevelSpriteLibrary"/>.</summary>
public sealed class LevelPropsLibrary : Asset
{
    [Serialized] internal List<PrefabElement> _prefabs = [];

    /// <summary>An element without a template when the type has none.</summary>
    public PrefabElement GetPrefab(LevelPropsType type) => _prefabs.Find(element => element.Type == type);

    public readonly record struct PrefabElement(LevelPropsType Type, SpriteRenderer? PropsPrefab);
}
