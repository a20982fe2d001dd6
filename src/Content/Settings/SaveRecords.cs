namespace TarnWick.Content.Settings;

/// <summary>The three files of the profile, directly in the data folder.</summary>
public static class SaveRecords
{
    public static void Register() => Resources.Register(SaveMaster.ResourceName, () => new SaveMaster
    {
        _saves = [Record<UserSave>("user"), Record<PlayerSave>("player"), Record<MetaSave>("meta")],
    });

    private static T Record<T>(string fileName)
        where T : ProfileRecord, new() => new() { Name = typeof(T).Name, saveConfig = new() { fileName = fileName } };
}
