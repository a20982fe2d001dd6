namespace PlovexTools.LoaderManager.Sequence;

/// <summary>Says which content is level number i, for every i from 0 up.</summary>
public abstract class LevelSequence : Asset
{
    public abstract ContentData GetLevel(int index);

    public abstract List<T> GetLevelsData<T>()
        where T : ContentData;
}
