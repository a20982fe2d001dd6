using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace PlovexTools.Core.Save;

/// <summary>Reads and writes records. A failure is logged and reported by the result, never thrown.</summary>
public static class SerializationManager
{
    public enum ExistingFileResolveMode
    {
        Replace,
        Increment,
        Ignore,
    }

    public static bool SaveToJson(object dataToSave, string filePath, ExistingFileResolveMode fileResolveMode = default) =>
        Write(JsonBytes(dataToSave), filePath, fileResolveMode);

    /// <summary>
    /// On failure no field has changed. A missing file is not logged; anything else that cannot be read is set aside.
    /// </summary>
    public static bool OverwriteFromJson(object dataToOverwrite, string filePath) => OverwriteFromJson(dataToOverwrite, filePath, null);

    /// <summary>
    /// As the other form. <paramref name="check"/> sees the text first, and throws a <see cref="JsonException"/> for one
    /// that is not the record's own.
    /// </summary>
    public static bool OverwriteFromJson(object dataToOverwrite, string filePath, Action<JsonElement>? check) =>
        Read(filePath, bytes =>
        {
            string text = Storage.Text(bytes);
            if (check is not null)
            {
                using var document = JsonDocument.Parse(text);
                check(document.RootElement);
            }

            StoredJson.Overwrite(text, dataToOverwrite);
        });

    /// <summary>Where a record's file was before its last save.</summary>
    public static string PreviousPath(string filePath) => Storage.PreviousPath(filePath);

    public static T? LoadFromJson<T>(string filePath)
        where T : class, new()
    {
        var loaded = new T();
        return OverwriteFromJson(loaded, filePath) ? loaded : null;
    }

    /// <summary>The binary form is the JSON form, gzipped.</summary>
    public static bool SaveToBinary(object dataToSave, string filePath, ExistingFileResolveMode fileResolveMode = default)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionMode.Compress))
            zip.Write(JsonBytes(dataToSave));
        return Write(packed.ToArray(), filePath, fileResolveMode);
    }

    /// <summary>The caller names the type, so that a file can never choose what gets built.</summary>
    public static T? LoadFromBinary<T>(string filePath)
        where T : class, new()
    {
        if (!Application.Storage.IsThere(filePath))
        {
            Logger.Error($"[Save] Error, can not load from path {filePath}");
            return null;
        }

        var loaded = new T();
        return Read(filePath, packed => StoredJson.Overwrite(Unzip(packed), loaded)) ? loaded : null;
    }

    /// <summary>Resolves the name. The storage makes the record's folder as it writes, through no link.</summary>
    public static bool ResolvePathConflict(string filePath, out string newFilePath, ExistingFileResolveMode fileResolveMode) =>
        ResolveExistingFile(fileResolveMode, filePath, out newFilePath);

    public static bool ResolveExistingFile(ExistingFileResolveMode mode, string fullPath, out string newFullPath)
    {
        // Numbered by what the data folder holds at the name, a link or a folder included, whichever folder the process is in.
        newFullPath = mode == ExistingFileResolveMode.Increment
            ? SaveFileUtils.FirstFreePath(Application.Storage.FullPathInFolder(fullPath), Application.Storage.IsThere)
            : fullPath;
        return mode is ExistingFileResolveMode.Replace or ExistingFileResolveMode.Increment;
    }

    internal static byte[] JsonBytes(object record) => Encoding.UTF8.GetBytes(StoredJson.Write(record));

    private static string Unzip(byte[] packed)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(packed), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    private static bool Write(byte[] contents, string path, ExistingFileResolveMode mode)
    {
        string? failure;
        try
        {
            if (!ResolvePathConflict(path, out string resolved, mode))
            {
                Logger.Error($"[Save] Error, can not solve conflict with file path name {path}");
                return false;
            }

            failure = Application.Storage.WriteNow(resolved, contents);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            failure = exception.Message;
        }

        if (failure is not null)
            Logger.Error($"[Save] Error, fail to write file at {path}: {failure}");
        return failure is null;
    }

    /// <summary>Whatever a damaged file holds, the game must still start; a fault of the record's own code is thrown.</summary>
    private static bool Read(string path, Action<byte[]> apply) =>
        Application.Storage.Load(
            path,
            Storage.SaveBytes,
            bytes =>
            {
                apply(bytes);
                return bytes;
            },
            $"[Save] Error, fail to load file at {path}") is not null;
}
