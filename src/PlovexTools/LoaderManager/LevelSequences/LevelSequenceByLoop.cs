namespace PlovexTools.LoaderManager.Sequence;

/// <summary>Plays its list once, then repeats the tail that begins at the reset index.</summary>
public class LevelSequenceByLoop : LevelSequence
{
    [Serialized] internal ContentData[] _levelsData = [];
    [Serialized] internal int _resetIndex;

    public int NbLevels => _levelsData.Length;

    public int MaxIndex => NbLevels - 1;

    public override ContentData GetLevel(int index) =>
        _levelsData[index < NbLevels ? index : _resetIndex + (index - NbLevels) % (NbLevels - _resetIndex)];

    public override List<T> GetLevelsData<T>() => [.. _levelsData.OfType<T>()];
}
