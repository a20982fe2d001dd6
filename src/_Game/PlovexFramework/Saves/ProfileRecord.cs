using PlovexTools.Core.Save;

/// <summary>One of the profile's files. Stored fields are written in order of declaration, under their own names.</summary>
public abstract class ProfileRecord : ConfiguredSaveData
{
    /// <summary>Mends what a file or an import got wrong, and saves, so that each fault is mended only once.</summary>
    internal void BringIntoRange()
    {
        var repair = new SaveRepair(GetType().Name);
        Repair(repair);
        if (repair.HasChanged)
            Save();
    }

    private protected abstract void Repair(SaveRepair repair);

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        BringIntoRange();
    }
}
