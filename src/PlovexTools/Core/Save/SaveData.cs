using System.Text.Json;

namespace PlovexTools.Core.Save;

/// <summary>A record whose stored fields live in one JSON file. Whoever changes it saves it.</summary>
public abstract class SaveData : Asset
{
    public const string defaultSaveExtension = "save";
    public const string defaultSaveSubFolder = "";

    private const string VersionKey = nameof(_version), ConfigKey = "saveConfig";

    [Serialized] internal int _version;

    /// <summary>Where the next save, load or delete goes.</summary>
    public FileConfiguration saveFileConfig { get; set; } = new();

    /// <summary>The last write that ended did not reach the file: one that the writes' stop cut off, which a later run tries again.</summary>
    public bool HasFailedToSave { get; private set; }

    /// <summary>
    /// The file that this run read whole, or handed to the writer last, which the next save there keeps as the previous
    /// one. The storage keeps it only if it is still that file, and flushes a file that was read before it keeps it.
    /// </summary>
    private string? _keptFile;

    /// <summary>Cached, so that a save allocates no callback.</summary>
    private Action<string?>? _written;

    /// <summary>For measuring what flushing costs, and nothing else: without it, a power cut can empty a file.</summary>
    public static bool Flushes { get; set; } = true;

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
    /// Hands the whole record to the storage's writer and returns without waiting on the disk, and
    /// <see cref="OnAfterSave"/> runs then; saves made before the write begins fold into it. The file replaced becomes the
    /// previous one when it is known to have reached the disk. A failed write is logged at the start of a later frame, and
    /// leaves the old file and <see cref="HasFailedToSave"/>.
    /// </summary>
    public void Save()
    {
        OnBeforeSave();
        string path = saveFileConfig.GetFilePath();
        try
        {
            Application.Storage.WriteLater(path, SerializationManager.JsonBytes(this), path == _keptFile, _written ??= Written, Flushes);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            HasFailedToSave = true;
            Logger.Error($"[Save] Error, fail to write file at {path}: {exception.Message}");
            return;
        }

        _keptFile = path;
        OnAfterSave();
    }

    /// <summary>
    /// From the previous file when the file is missing or unreadable. False when neither could be read, and the record
    /// was reset instead.
    /// </summary>
    public bool Load()
    {
        OnBeforeLoad();
        string path = saveFileConfig.GetFilePath();
        bool wasRead = SerializationManager.OverwriteFromJson(this, path, CheckIsOwn);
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
            Application.Storage.DeleteLater(path, withPrevious: true, failure =>
            {
                if (failure is not null)
                    Logger.Error($"[Save] Error deleting the file at {path}: {failure}");
            });
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Logger.Error($"[Save] Error deleting the file at {path}: {exception.Message}");
        }
    }

    /// <summary>How the last write handed over ended, on the game thread. The one that failed is tried again.</summary>
    private void Written(string? failure)
    {
        HasFailedToSave = failure is not null;
        if (failure is not null)
            Logger.Error($"[Save] Error, fail to write file at {saveFileConfig.GetFilePath()}: {failure}");
    }

    /// <summary>A power cut soon after a save can leave the file empty, but the one before it is whole.</summary>
    private bool Restore(string path)
    {
        string previous = SerializationManager.PreviousPath(path);
        if (!SerializationManager.OverwriteFromJson(this, previous, CheckIsOwn))
            return false;

        Logger.Warning($"[Save] {path} is restored from its previous copy {previous}");
        return true;
    }

    /// <summary>
    /// Another record's file, such as one copied over this one, would pass for a new profile and then push the good
    /// previous copy out. It names another location, or holds none of this record's own keys.
    /// </summary>
    private void CheckIsOwn(JsonElement stored)
    {
        if (stored.ValueKind != JsonValueKind.Object)
            return;

        string[] keys = [.. StoredJson.KeysOf(GetType())];
        if (keys.Contains(ConfigKey) && stored.TryGetProperty(ConfigKey, out JsonElement config)
            && config.ValueKind == JsonValueKind.Object && NamesOtherPlace(config))
            throw new JsonException($"It is the file of another record, {config}.");

        string[] own = [.. keys.Except([VersionKey, ConfigKey])];
        if (own.Length > 0 && !own.Any(key => stored.TryGetProperty(key, out _)))
            throw new JsonException("It holds none of the record's own keys.");
    }

    private bool NamesOtherPlace(JsonElement config)
    {
        FileConfiguration own = saveFileConfig;
        foreach (JsonProperty part in config.EnumerateObject())
        {
            bool isOwn = part.Name switch
            {
                nameof(FileConfiguration.directoryMode) => part.Value.ValueKind == JsonValueKind.Number
                    && part.Value.TryGetInt32(out int mode) && mode == (int)own.directoryMode,
                nameof(FileConfiguration.directory) => part.Value.ValueKind == JsonValueKind.String
                    && part.Value.GetString() == own.directory,
                nameof(FileConfiguration.fileName) => part.Value.ValueKind == JsonValueKind.String
                    && part.Value.GetString() == own.fileName,
                nameof(FileConfiguration.fileExtension) => part.Value.ValueKind == JsonValueKind.String
                    && part.Value.GetString() == own.fileExtension,
                _ => true,
            };
            if (!isOwn)
                return true;
        }

        return false;
    }

    /// <summary>Puts back the values of a new profile.</summary>
    public virtual void ResetData() { }

    protected virtual void OnBeforeSave() { }

    protected virtual void OnAfterSave() { }

    protected virtual void OnBeforeLoad() { }

    /// <summary>Runs whether or not a file was read.</summary>
    protected virtual void OnAfterLoad() { }
}
