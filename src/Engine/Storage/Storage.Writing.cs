using System.Text;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>
    /// Writes a whole file: a draft beside it, flushed to the disk when asked, then renamed into place, and the folder
    /// flushed after it. With <paramref name="keepsPrevious"/>, a file of its own that was there lives on at
    /// <see cref="PreviousPath"/>. Touches nothing but the bytes and the disk, so that any thread may run it, and logs
    /// nothing: the outcome is null when the file is written, else the reason, for the caller to log.
    /// </summary>
    public string? Write(string path, ReadOnlyMemory<byte> bytes, bool keepsPrevious = false, bool flush = true)
    {
        try
        {
            string full = Inside(path), draft = DraftPath(full), previous = PreviousPath(full);
            string folder = Path.GetDirectoryName(full)!;
            Directory.CreateDirectory(folder);
            RemoveEntry(draft);

            // Creating a new file fails on any entry, a link included, so one planted after the removal is not followed.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                file.Write(bytes.Span);
                if (flush)
                    file.Flush(flushToDisk: true);
            }

            Entry current = EntryAt(full);
            if (current.Kind == EntryKind.Folder)
                throw new RefusedFileException($"A folder is in the place of {full}.");

            bool keeps = keepsPrevious && current.IsOwnFile && EntryAt(previous).Kind != EntryKind.Folder;
            if (OperatingSystem.IsWindows())
            {
                if (keeps)
                    File.Replace(draft, full, previous, ignoreMetadataErrors: true);
                else
                    File.Move(draft, full, overwrite: true);
                return null;
            }

            if (keeps)
                KeepPrevious(full, previous);
            Check(Native.Rename(draft, full), full);
            if (flush)
                Native.FlushFolder(folder);
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// For a file outside the data folder, such as a tool's picture: a storage of the file's own folder writes it, and a
    /// failure is thrown.
    /// </summary>
    public static void WriteBeside(string path, ReadOnlyMemory<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        if (new Storage(Path.GetDirectoryName(full)!).Write(full, bytes, flush: false) is { } failure)
            throw new IOException(failure);
    }

    /// <summary>As <see cref="Write(string, ReadOnlyMemory{byte}, bool, bool)"/>, in UTF-8 without a byte-order mark.</summary>
    public string? Write(string path, string text, bool flush = true) => Write(path, Encoding.UTF8.GetBytes(text), flush: flush);

    /// <summary>
    /// Makes the file that was read last reach the disk, so that it may become a previous copy. Null when it has, else
    /// the reason.
    /// </summary>
    public string? Flush(string path)
    {
        Settle(path);
        try
        {
            string full = Inside(path);
            if (OperatingSystem.IsWindows())
            {
                using var file = new FileStream(full, FileMode.Open, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
                file.Flush(flushToDisk: true);
                return null;
            }

            using SafeFileHandle handle = OpenOwn(full, Native.ReadOnly) ?? throw Strange(full, Native.At(full));
            int error = Native.Flush(handle);
            return error == 0 ? null : Native.Message(error);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// Renames a file over another, as a log does with its full file. A folder in the way is set aside first; a rename
    /// that fails removes the file instead, so that it starts afresh. The outcome is null, or a sentence for the log.
    /// </summary>
    public string? MoveOver(string from, string to)
    {
        string source = Inside(from), target = Inside(to);
        string? note = EntryAt(target).Kind == EntryKind.Folder ? $"A folder was at {target}. {TrySetAside(target)}" : null;
        try
        {
            if (OperatingSystem.IsWindows())
                File.Move(source, target, overwrite: true);
            else
                Check(Native.Rename(source, target), target);
            return note;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            RemoveEntry(source);
            return $"{note} {source} could not be renamed, and starts afresh: {exception.Message}".TrimStart();
        }
    }

    /// <summary>Removes the file, or whatever else is at its name that is not a folder. A refusal of the disk is thrown.</summary>
    public void Delete(string path)
    {
        Settle(path);
        RemoveEntry(Inside(path));
    }

    /// <summary>A second name for the file, so that its place is never without a whole file while the draft moves in.</summary>
    private static void KeepPrevious(string full, string previous)
    {
        RemoveEntry(previous);
        if (Native.HardLink(full, previous) != 0)
            Check(Native.Rename(full, previous), full);
    }

    /// <summary>Unlinking removes a link itself, not what it points at. A folder is refused.</summary>
    private static void RemoveEntry(string path)
    {
        switch (EntryAt(path).Kind)
        {
            case EntryKind.None:
                return;
            case EntryKind.Folder:
                throw new RefusedFileException($"A folder is in the place of {path}.");
            default:
                File.Delete(path);
                return;
        }
    }

    private static void Check(int error, string path)
    {
        if (error != 0)
            throw new IOException($"Cannot replace {path}: {Native.Message(error)}", error);
    }
}
