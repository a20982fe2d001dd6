namespace PlovexTools.LoaderManager.Sequence;

/// <summary>Loops of steps, each step offering its levels in a shuffled but repeatable order.</summary>
public sealed class LevelSequenceByLoopAndStep : LevelSequence
{
    [Serialized] internal ContentData _defaultlevel = null!;
    [Serialized] internal int _seed;
    [Serialized] internal List<Loop> _loops = [];

    private readonly Dictionary<int, ContentData> _cachedLevels = [];

    public override ContentData GetLevel(int index)
    {
        if (_loops is not [Loop first, ..])
            return _defaultlevel;

        // An index before every loop moves up by whole rounds of the first.
        if (!_loops.Exists(loop => index >= loop.LevelMin))
        {
            int rounds = (first.LevelMin - index + first.NumberOfStep - 1) / first.NumberOfStep;
            return first.GetLevel(index + rounds * first.NumberOfStep, _seed);
        }

        if (!_cachedLevels.TryGetValue(index, out ContentData? level))
            _cachedLevels[index] = level = _loops.Last(loop => index >= loop.LevelMin).GetLevel(index, _seed);
        return level;
    }

    public override List<T> GetLevelsData<T>() =>
        [.. _loops.SelectMany(loop => loop.m_steps).SelectMany(step => step.m_levels).OfType<T>()];

    public sealed class Loop
    {
        [Serialized] internal int m_levelMin;
        [Serialized] internal List<Step> m_steps = [];

        public int NumberOfStep => m_steps.Count;

        public int LevelMin => m_levelMin;

        public Step GetStep(int i) => m_steps[i];

        public ContentData GetLevel(int index, int seed) => m_steps[(index - m_levelMin) % NumberOfStep].GetLevel(index, seed);
    }

    public sealed class Step
    {
        [Serialized] internal List<ContentData> m_levels = [];

        public int LevelCount => m_levels.Count;

        public ContentData GetLevel(int i) => m_levels[i];

        /// <summary>Each block of as many indices as the step has levels gets a shuffle of its own.</summary>
        public ContentData GetLevel(int index, int seed) => Shuffled(seed + index / LevelCount)[index % LevelCount];

        /// <summary>The first level stays first, and a single draw orders all the rest.</summary>
        private List<ContentData> Shuffled(int seed)
        {
            int draw = new Random(seed).Next();
            List<ContentData> order = [m_levels[0]], rest = m_levels[1..];
            while (rest.Count > 0)
            {
                int pick = draw % rest.Count;
                order.Add(rest[pick]);
                rest.RemoveAt(pick);
            }

            return order;
        }
    }
}
