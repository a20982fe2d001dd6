namespace PlovexTools.Core.Save;

/// <summary>A record whose asset says where its file lives. An override of a hook must call the base.</summary>
public abstract class ConfiguredSaveData : SaveData
{
    public FileConfiguration saveConfig = new();

    public void SaveInEditor() => Save();

    public void LoadInEditor() => Load();

    public void DeleteFileInEditor() => Delete();

    protected override void OnBeforeSave() => saveFileConfig = saveConfig;

    /// <summary>Takes a copy, since reading fills <see cref="saveConfig"/> in place.</summary>
    protected override void OnBeforeLoad() => saveFileConfig = saveConfig with { };

    /// <summary>The location is part of the file's format, but a file must never redirect the next save.</summary>
    protected override void OnAfterLoad() => saveConfig = saveFileConfig;
}
