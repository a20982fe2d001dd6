using TarnWick.Engine.Rendering;

namespace Game.Level;

/// <summary>The prop pictures of one theme.</summary>
public sealed partial class LevelSpriteLibrary : Asset
{
    [Serialized] internal List<SpriteElement> _elements = [];

    public SpriteElement[] GetAll() => [.. _elements];

    /// <summary>An element without a sprite when the type has none.</summary>
    public SpriteElement GetElement(LevelPropsType type) => _elements.Find(element => element.Type == type);

    public SpriteElement PickRandomElement() => _elements[Rng.Range(0, _elements.Count)];

    public readonly record struct SpriteElement(LevelPropsType Type, Sprite? Sprite);
}
