using System.IO.Compression;
using System.Text;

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
    /// As the other form. With <paramref name="keepsPrevious"/> the file that was there lives on at
    /// <see cref="PreviousPath"/>; with <paramref name="flush"/> the new one is on the disk before it takes its place.
    /// </summary>
    public static bool SaveToJson(object dataToSave, string filePath, bool keepsPrevious, bool flush) => Write(
        JsonBytes(dataToSave), filePath, ExistingFileResolveMode.Replace, keepsPrevious ? PreviousPath(filePath) : null, flush);

    /// <summary>On failure no field has changed. A missing file is not logged; a folder in its place is set aside.</summary>
    public static bool OverwriteFromJson(object dataToOverwrite, string filePath) =>
        AtomicFile.IsThere(filePath) && Read(dataToOverwrite, filePath, AtomicFile.ReadAllText);

    /// <summary>Where a record's file was before its last save.</summary>
    public static string PreviousPath(string filePath) => filePath + ".bak";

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
        if (!File.Exists(filePath))
        {
            Logger.Error($"[Save] Error, can not load from path {filePath}");
            return null;
        }

        var loaded = new T();
        return Read(loaded, filePath, Unzip) ? loaded : null;
    }

    /// <summary>Creates the folder, then resolves the name.</summary>
    public static bool ResolvePathConflict(string filePath, out string newFilePath, ExistingFileResolveMode fileResolveMode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        return ResolveExistingFile(fileResolveMode, filePath, out newFilePath);
    }

    public static bool ResolveExistingFile(ExistingFileResolveMode mode, string fullPath, out string newFullPath)
    {
        newFullPath = mode == ExistingFileResolveMode.Increment ? SaveFileUtils.FirstFreePath(fullPath) : fullPath;
        return mode is ExistingFileResolveMode.Replace or ExistingFileResolveMode.Increment;
    }

    private static byte[] JsonBytes(object record) => Encoding.UTF8.GetBytes(StoredJson.Write(record));

    private static string Unzip(string path)
    {
        using var reader = new StreamReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    private static bool Write(byte[] contents, string path, ExistingFileResolveMode mode, string? previous = null, bool flush = true)
    {
        try
        {
            if (ResolvePathConflict(path, out string resolved, mode))
            {
                AtomicFile.Write(resolved, contents, previous, flush);
                return true;
            }

            Logger.Error($"[Save] Error, can not solve conflict with file path name {path}");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            Logger.Error($"[Save] Error, fail to write file at {path}: {exception.Message}");
        }

        return false;
    }

    private static bool Read(object record, string path, Func<string, string> readText)
    {
        try
        {
            StoredJson.Overwrite(readText(path), record);
            return true;
        }
        catch (Exception exception)
        {
            // Whatever the file holds, the game must still start.
            Logger.Error($"[Save] Error, fail to load file at {path}");
            Logger.Info($"[Save] Reason: {exception.Message}");
            AtomicFile.TrySetAside(path);
            return false;
        }
    }
}
