/*
 * Hands the folder and key for old saves to the save code; a setting that is null leaves the
 * present value alone.
 */
using Game;
using TarnWick.Platform;

namespace TarnWick.Content.Settings;

public static class OldSaveImport
{
    public static void Configure(LegacySettings settings)
    {
        if (settings.Folder is { } folder)
            SaveUtils.LegacyFolder = Path.Combine(Application.DataFolder, folder);
        if (settings.Key is { } key)
            SPEncryption.key = [.. key];
    }
}
