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

    /// <summary>
    /// The file that this run read whole or flushed last, which the next save there keeps as the previous one. A quick
    /// save leaves the previous one as it was, so that it is always a file that has reached the disk.
    /// </summary>
    private string? _keptFile;

    public enum Flushing
    {
        AllButQuickSaves,
        EverySave,
        None,
    }

    /// <summary>For measuring what flushing costs. Without any, every file counts as kept.</summary>
    public static Flushing FlushPolicy { get; set; }

    public static T Create<T>()
        where T : SaveData, new() => new();

    public static T Create<T>(FileConfiguration saveFileConfig)
        where T : SaveData, new() => new() { saveFileConfig = saveFileConfig };

    public static T Create<T>(string saveName)
        where T : SaveData, new() => Create<T>(new FileConfiguration { fileName = saveName });

    /// <summary>Hands back the same record: no copy is made.</summary>
    public static T Duplicate<T>(T record)
        where T : SaveData => record;

    /// <summary>
    /// A failed write is logged and leaves the old file; <see cref="OnAfterSave"/> then does not run. The file replaced
    /// becomes the previous one when it is known to have reached the disk.
    /// </summary>
    public void Save() => Save(quickly: false);

    /// <summary>
    /// For a save made many times a minute, such as one for each shot or coin: the file is not flushed to the disk
    /// first, which can cost a frame. A power cut soon after can then cost what was saved since the last flushed save.
    /// </summary>
    public void SaveQuickly() => Save(quickly: true);

    /// <summary>
    /// From the previous file when the file is missing or unreadable. False when neither could be read, and the record
    /// was reset instead.
    /// </summary>
    public bool Load()
    {
        OnBeforeLoad();
        string path = saveFileConfig.GetFilePath();
        bool wasRead = SerializationManager.OverwriteFromJson(this, path);
        _keptFile = wasRead ? path : null;
        wasRead = wasRead || Restore(path);
        if (!wasRead)
            ResetData();
        OnAfterLoad();
        return wasRead;
    }

    /// <summary>The previous file too, so that the next load starts afresh.</summary>
    public void Delete()
    {
        string path = saveFileConfig.GetFilePath();
        try
        {
            foreach (string file in (string[])[path, SerializationManager.PreviousPath(path)])
            {
                if (File.Exists(file))
                    File.Delete(file);
            }
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Logger.Error($"[Save] Error deleting the file at {path}");
        }
    }

    private void Save(bool quickly)
    {
        OnBeforeSave();
        string path = saveFileConfig.GetFilePath();
        bool flushes = FlushPolicy == Flushing.EverySave || (FlushPolicy == Flushing.AllButQuickSaves && !quickly);
        HasFailedToSave = !SerializationManager.SaveToJson(this, path, keepsPrevious: path == _keptFile, flushes);
        if (HasFailedToSave)
            return;

        _keptFile = flushes || FlushPolicy == Flushing.None ? path : null;
        OnAfterSave();
    }

    /// <summary>A power cut soon after a save can leave the file empty, but the one before it is whole.</summary>
    private bool Restore(string path)
    {
        string previous = SerializationManager.PreviousPath(path);
        if (!SerializationManager.OverwriteFromJson(this, previous))
            return false;

        Logger.Warning($"[Save] {path} is restored from its previous copy {previous}");
        return true;
    }

    /// <summary>Puts back the values of a new profile.</summary>
    public virtual void ResetData() { }

    protected virtual void OnBeforeSave() { }

    protected virtual void OnAfterSave() { }

    protected virtual void OnBeforeLoad() { }

    /// <summary>Runs whether or not a file was read.</summary>
    protected virtual void OnAfterLoad() { }
}
