namespace Game.Level;

public sealed partial class LevelSpriteLibrary
{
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
