/*
 * Finds, deciphers and parses the old version's shop file, which holds purchases and boss
 * progress. ReadShopFile runs the whole path for the import: TryGetShopSaveFile locates the file,
 * Decipher turns its bytes into JSON text, and GetShopFileInfo makes a JsonClass, which CopyShop
 * then copies into the new profile. Other methods list the folder, log the contents or write out
 * the deciphered text for inspection.
 */
using System.Text.Json;

namespace Game;

public static partial class SaveUtils
{
    private const string ShopFileName = "knifedsaljd998";

    /// <summary>
    /// Worked out on each call, so a LegacyFolder set later is followed; without its "files"
    /// folder, the game's own data folder is used.
    /// </summary>
    private static string ShopFolder =>
        Path.Combine(LegacyFolder, "files") is var files && Directory.Exists(files) ? files : Application.DataFolder;

    public static bool TryGetShopSaveFile(out string filePath)
    {
        filePath = Path.Combine(ShopFolder, ShopFileName);
        return IsThere(filePath, noFolder: "cant find persistent path at ", noFile: "No shop file at ");
    }

    /// <exception cref="JsonException">The text is empty or malformed.</exception>
    public static JsonClass GetShopFileInfo(string decryptedFile) => StoredJson.Read<JsonClass>(decryptedFile);

    /// <summary>For debugging: the log tells what is wrong with the file, if anything.</summary>
    public static void TryReadShopDataFile() => ReadShopFile();

    public static void CheckFilesAtPersistenPath()
    {
        Logger.Info("[TRY TO READ SAVE]");
        foreach (string path in Directory.EnumerateFiles(ShopFolder))
            Logger.Info(path);
    }

    public static void WriteDecryptedShopDataFile()
    {
        // Reads from the data folder only, whereas ShopFolder prefers the old version's folder.
        string from = Path.Combine(Application.DataFolder, ShopFileName), to = Path.Combine(Application.DataFolder, "decryptedShopFile.json");
        if (Storage.LoadOutside(from, Storage.SmallFileBytes, Decipher, $"Cant read the shop file at {from}") is { } text
            && Application.Storage.WriteNow(to, text) is { } failure)
            Logger.Error($"Could not write {to}: {failure}");
    }

    /// <summary>
    /// Null when the file is missing or cannot be read; CopyCocosSaveToProfile then skips CopyShop
    /// and goes on to the preferences.
    /// </summary>
    private static JsonClass? ReadShopFile()
    {
        if (!TryGetShopSaveFile(out string filePath))
            return null;

        return Storage.LoadOutside(
            filePath, Storage.SmallFileBytes, bytes => GetShopFileInfo(Decipher(bytes)), $"Cant read the shop file at {filePath}");
    }

    private static string Decipher(byte[] bytes) => SPEncryption.DecryptString(Storage.Text(bytes));

    /// <summary>The shop file, once deciphered.</summary>
    public sealed class JsonClass
    {
        /// <summary>
        /// Ids from 10000 up are outfits, lower ones guns counted from 1: 10002 is the outfit of
        /// value 2, and 1 is DesertEagle.
        /// </summary>
        public int[] puritems = [];
        public int[] purisnotnew = [];

        /// <summary>Counted from 1.</summary>
        public int blacklist_index;
        public BlackListItemsInfo[] blacklist_items = [];

        public void Log()
        {
            foreach (int id in puritems)
                Logger.Info($"item purchased = {id}");
            foreach (int id in purisnotnew)
                Logger.Info($"item not new = {id}");
            Logger.Info($"black list index = {blacklist_index}");
            foreach (BlackListItemsInfo boss in blacklist_items)
                Logger.Info($"black list boss = {boss.enemy_type} defeted=>{boss.enemy_defeated}");
        }

        public sealed class BlackListItemsInfo
        {
            public int enemy_type;
            public bool enemy_defeated;
        }
    }
}
