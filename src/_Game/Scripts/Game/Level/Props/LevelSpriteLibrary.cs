using TarnWick.Engine.Rendering;

namespace Game.Level;

/// <summary>The prop pictures of one theme.</summary>
public sealed class LevelSpriteLibrary : Asset
{
    [Serialized] internal List<SpriteElement> _elements = [];

    public SpriteElement[] GetAll() => [.. _elements];

    /// <summary>An element without a sprite when the type has none.</summary>
    public SpriteElement GetElement(LevelPropsType type) => _elements.Find(element => element.Type == type);

    public SpriteElement PickRandomElement() => _elements[Rng.Range(0, _elements.Count)];

    public readonly record struct SpriteElement(LevelPropsType Type, Sprite? Sprite);

    /// <summary>Hands out every element once, in a random order, before any comes again.</summary>
    public sealed class SpritePool(SpriteElement[] elements)
    {
        private readonly List<SpriteElement> _pool = [];
        private readonly Xorshift _random = new((uint)Time.WallClock.Ticks);

        public SpriteElement PickAndRemove()
        {
            if (_pool.Count == 0)
                _pool.AddRange(elements);

            int index = _random.Next(_pool.Count);
            SpriteElement element = _pool[index];
            _pool.RemoveAt(index);
            return element;
        }
    }
}
