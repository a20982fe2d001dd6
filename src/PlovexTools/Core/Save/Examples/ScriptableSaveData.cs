namespace PlovexTools.Core.Save;

/// <summary>A sample record.</summary>
public sealed class ScriptableSaveData : ConfiguredSaveData
{
    public DateTime lastSaveDate;
    public int currentLevel;

    public override void ResetData() => currentLevel = 0;
}
