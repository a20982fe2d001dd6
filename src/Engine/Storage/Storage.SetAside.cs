using System.Globalization;

namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>How many unreadable files of one name <see cref="SetAside"/> keeps. The oldest goes first.</summary>
    public const int KeptCopies = 8;

    private const string CopyExtension = ".corrupt";

    /// <summary>Copies numbered above it are not of this series: they are neither counted, replaced nor removed.</summary>
    private const int LastCopyNumber = 999_999_999;

    /// <summary>The name of the first copy that <see cref="SetAside"/> keeps of a file.</summary>
    public static string SetAsidePath(string path) => path + CopyExtension;

    /// <summary>
    /// Moves an unreadable file, or anything else in its place, out of the way of the next write, beside the copies kept of
    /// it before, and gives the copy's path. Renaming reads nothing and follows no link. A refusal of the disk is thrown.
    /// </summary>
    public string SetAside(string path)
    {
        string full = FullPathInFolder(path);
        if (FolderInTheWay(full) is var (folder, entry))
            throw new RefusedFileException($"{full} is not moved, since {NotOwnFolder(folder, entry)}");

        int number = KeptCopiesOf(full).LastOrDefault().Number + 1;
        string copy = number == 1 ? SetAsidePath(full) : $"{full}.{number.ToString(CultureInfo.InvariantCulture)}{CopyExtension}";

        // A copy is never replaced, even one that the count above passed over.
        if (EntryAt(copy).Kind != EntryKind.None)
            throw new RefusedFileException($"{copy} is already there.");
        if (OperatingSystem.IsWindows())
        {
            if (EntryAt(full).Kind == EntryKind.Folder)
                Directory.Move(full, copy);
            else
                File.Move(full, copy);
        }
        else
        {
            Check(Native.Rename(full, copy), full);
        }

        // Only files count and go: a folder, a link or anything else set aside was never the game's to remove.
        List<string> files = [.. KeptCopiesOf(full).Where(kept => EntryAt(kept.Path).Kind == EntryKind.File).Select(kept => kept.Path)];
        foreach (string oldest in files.Take(files.Count - KeptCopies))
            File.Delete(oldest);

        return copy;
    }

    /// <summary>As <see cref="SetAside"/>, saying in a sentence where the file went, or why it stayed, instead of throwing.</summary>
    public string SetAsideSaying(string path)
    {
        try
        {
            return $"It is kept as {SetAside(path)}.";
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return $"It could not be moved aside: {exception.Message}";
        }
    }

    /// <summary>As <see cref="SetAsideSaying"/>, starting with what was at the name, as the system tells it.</summary>
    private string SetAsideWhatIsAt(string full) => $"{Describe(full)} was at {full}. {SetAsideSaying(full)}";

    /// <summary>
    /// As <see cref="SetAside"/>, for the writer, which goes on: the log says <paramref name="note"/> at the next frame, with
    /// {0} for the name and {1} for the copy.
    /// </summary>
    private void SetAsideForLog(string path, string note) => _notes.Enqueue(string.Format(null, note, path, SetAside(path)));

    /// <summary>As <see cref="SetAsideForLog"/>, for anything that is not a file, named as the system tells it.</summary>
    private void SetAsideNonFile(string path) => SetAsideForLog(path, $"{Describe(path)} was at {{0}}. It is kept as {{1}}.");

    /// <summary>Oldest first: "name.corrupt" is the first, then "name.2.corrupt" and so on.</summary>
    private static IEnumerable<(int Number, string Path)> KeptCopiesOf(string path)
    {
        string folder = Path.GetDirectoryName(path)!, name = Path.GetFileName(path);
        return Directory.EnumerateFileSystemEntries(folder, name + ".*" + CopyExtension)
            .Append(SetAsidePath(path))
            .Where(copy => EntryAt(copy).Kind != EntryKind.None)
            .Select(copy => (Number: NumberOf(Path.GetFileName(copy)[name.Length..^CopyExtension.Length]), Path: copy))
            .Where(copy => copy.Number > 0)
            .DistinctBy(copy => copy.Number)
            .OrderBy(copy => copy.Number);
    }

    /// <summary>Of the part between the name and the extension: "" for the first copy, ".2" for the second.</summary>
    private static int NumberOf(string part) =>
        part == "" ? 1
        : part[0] == '.' && int.TryParse(part[1..], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            && number is > 1 and <= LastCopyNumber
            ? number
            : 0;
}
