namespace PlovexTools.Core.Save;

/// <summary>A record whose stored fields live in one JSON file. Whoever changes it saves it.</summary>
public abstract class SaveData : Asset
{
    public const string defaultSaveExtension = "save";
    public const string defaultSaveSubFolder = "";

    [Serialized] internal int _version;

    /// <summary>Where the next save, load or delete goes.</summary>
    public FileConfiguration saveFileConfig { get; set; } = new();

    /// <summary>The last save did not reach the file.</summary>
    public bool HasFailedToSave { get; private set; }

    public static T Create<T>()
        where T : SaveData, new() => new();

    public static T Create<T>(FileConfiguration saveFileConfig)
        where T : SaveData, new() => new() { saveFileConfig = saveFileConfig };

    public static T Create<T>(string saveName)
        where T : SaveData, new() => Create<T>(new FileConfiguration { fileName = saveName });

    /// <summary>Hands back the same record: no copy is made.</summary>
    public static T Duplicate<T>(T record)
        where T : SaveData => record;

    /// <summary>A failed write is logged and leaves the old file; <see cref="OnAfterSave"/> then does not run.</summary>
    public void Save()
    {
        OnBeforeSave();
        HasFailedToSave = !SerializationManager.SaveToJson(this, saveFileConfig.GetFilePath());
        if (!HasFailedToSave)
            OnAfterSave();
    }

    /// <summary>False when the file is missing or unreadable, and the record was reset instead.</summary>
    public bool Load()
    {
        OnBeforeLoad();
        bool wasRead = SerializationManager.OverwriteFromJson(this, saveFileConfig.GetFilePath());
        if (!wasRead)
            ResetData();
        OnAfterLoad();
        return wasRead;
    }

    public void Delete()
    {
        string path = saveFileConfig.GetFilePath();
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Logger.Error($"[Save] Error deleting the file at {path}");
        }
    }

    /// <summary>Puts back the values of a new profile.</summary>
    public virtual void ResetData() { }

    protected virtual void OnBeforeSave() { }

    protected virtual void OnAfterSave() { }

    protected virtual void OnBeforeLoad() { }

    /// <summary>Runs whether or not a file was read.</summary>
    protected virtual void OnAfterLoad() { }
}
