using PlovexTools.Core.DesignPatterns;
using PlovexTools.Core.Save;

/// <summary>The registry of the save records.</summary>
[SingletonScriptableObject(ResourceName)]
public sealed class SaveMaster : SingletonScriptableObject<SaveMaster>
{
    public const string ResourceName = "SaveMaster";

    private static readonly Dictionary<Type, SaveData> _fastSaveAccess = [];

    [Serialized] internal List<SaveData> _saves = [];

    public static IReadOnlyList<SaveData> Saves =>
        (Instance ?? throw new InvalidOperationException($"No save records: the \"{ResourceName}\" resource has not been loaded."))._saves;

    /// <summary>Reads every record, and writes each again whenever the data folder has to be made anew.</summary>
    public static void LoadAll()
    {
        foreach (SaveData save in Saves)
            save.Load();
        Application.Storage.FolderRemade -= SaveAll;
        Application.Storage.FolderRemade += SaveAll;
    }

    private static void SaveAll()
    {
        foreach (SaveData save in Saves)
            save.Save();
    }

    /// <summary>The disk may have come back since it refused them.</summary>
    public static void RetryFailedSaves()
    {
        foreach (SaveData save in Saves.Where(save => save.HasFailedToSave))
            save.Save();
    }

    /// <summary>The record of exactly this type. One that the designer left out is logged, and gives null.</summary>
    public static T GetSave<T>()
        where T : SaveData => (T)(_fastSaveAccess.GetValueOrDefault(typeof(T)) ?? Find(typeof(T)))!;

    private static SaveData? Find(Type type)
    {
        if (Saves.FirstOrDefault(save => save.GetType() == type) is { } found)
            return _fastSaveAccess[type] = found;

        Logger.Error($"Missing save {type.Name}");
        return null;
    }
}
