using System.Globalization;
using System.Text;

namespace TarnWick.Engine;

/// <summary>Writes beside a file and then replaces it in one step, so that a crash leaves the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>How many unreadable copies of one file <see cref="SetAside"/> keeps. The oldest goes first.</summary>
    public const int KeptCopies = 8;

    private const string CopyExtension = ".corrupt";

    /// <summary>In UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates the folder when it is missing. With <paramref name="previous"/>, the plain file that was there lives on
    /// under that path. With <paramref name="flush"/>, the new contents are on the disk before they replace the old, so
    /// that a power cut cannot leave the file empty.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? previous = null, bool flush = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        using (FileStream file = SafeFile.OpenToWrite(draft))
        {
            file.Write(bytes);
            if (flush)
                file.Flush(flushToDisk: true);
        }

        // The old file becomes the previous one by a second name, so that the path is never without a whole file.
        if (previous is not null && IsPlainFile(path) && !Directory.Exists(previous))
            File.Replace(draft, path, previous, ignoreMetadataErrors: true);
        else
            File.Move(draft, path, overwrite: true);
    }

    /// <summary>The name of the first copy that <see cref="SetAside"/> keeps of a file.</summary>
    public static string SetAsidePath(string path) => path + CopyExtension;

    /// <summary>
    /// Moves an unreadable file, or a folder in its place, out of the way of the next write, beside the copies kept of it
    /// before, and gives the copy's path. A refusal of the disk is thrown.
    /// </summary>
    public static string SetAside(string path)
    {
        List<(int Number, string Path)> copies = [.. KeptCopiesOf(path)];
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
        string copy = number == 1 ? SetAsidePath(path) : $"{path}.{number.ToString(CultureInfo.InvariantCulture)}{CopyExtension}";

        // Renaming reads nothing, so it also moves a file that cannot be opened, and it never follows a link.
        if (Directory.Exists(path) && !SafeFile.IsLink(path))
            Directory.Move(path, copy);
        else
            File.Move(path, copy);

        foreach ((_, string oldest) in copies.Take(copies.Count + 1 - KeptCopies))
        {
            if (Directory.Exists(oldest) && !SafeFile.IsLink(oldest))
                Directory.Delete(oldest, recursive: true);
            else
                File.Delete(oldest);
        }

        return copy;
    }

    /// <summary>As <see cref="SetAside"/>, for a reader that goes on without the file: the outcome is logged, never thrown.</summary>
    public static void TrySetAside(string path)
    {
        try
        {
            Logger.Info($"{path} cannot be read, and is kept as {SetAside(path)}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Logger.Error($"Could not keep a copy of {path}: {exception.Message}");
        }
    }

    /// <summary>Whether anything, a folder included, is in the file's place.</summary>
    public static bool IsThere(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>As <see cref="File.ReadAllText(string)"/>, and a folder in the file's place is refused with a plain reason.</summary>
    public static string ReadAllText(string path) =>
        Directory.Exists(path) ? throw new IOException("A folder is in the file's place.") : File.ReadAllText(path);

    /// <summary>True for the ways in which a disk refuses, as opposed to a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsPlainFile(string path) => File.Exists(path) && !SafeFile.IsLink(path);

    /// <summary>Oldest first: "name.corrupt" is the first, then "name.2.corrupt" and so on.</summary>
    private static IEnumerable<(int Number, string Path)> KeptCopiesOf(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!, name = Path.GetFileName(path);
        return Directory.EnumerateFileSystemEntries(folder, name + ".*" + CopyExtension)
            .Append(SetAsidePath(path))
            .Where(copy => Path.Exists(copy) || SafeFile.IsLink(copy))
            .Select(copy => (Number: NumberOf(Path.GetFileName(copy)[name.Length..^CopyExtension.Length]), Path: copy))
            .Where(copy => copy.Number > 0)
            .DistinctBy(copy => copy.Number)
            .OrderBy(copy => copy.Number);
    }

    /// <summary>Of the part between the name and the extension: "" for the first copy, ".2" for the second.</summary>
    private static int NumberOf(string part) =>
        part == "" ? 1
        : part[0] == '.' && int.TryParse(part[1..], NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 1
            ? number
            : 0;
}
