using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Xml;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

/// <summary>
/// The files of one folder: every read and write of the data folder goes through here. It takes regular files of its own
/// only (one link, no link to follow), bounds each file's size, never waits on a pipe or a device, and keeps what it
/// cannot read aside as ".corrupt" copies. A whole file is written beside its place and renamed into it.
/// </summary>
public sealed partial class Storage
{
    /// <summary>A profile's save is a few tens of kilobytes.</summary>
    public const long SaveBytes = 4 << 20;

    /// <summary>Settings, preferences, scores and the older version's preferences hold a few kilobytes.</summary>
    public const long SmallFileBytes = 1 << 20;

    /// <summary>A picture of the whole screen is a few megabytes.</summary>
    public const long PictureBytes = 64 << 20;

    /// <summary>How many unreadable copies of one file <see cref="SetAside"/> keeps. The oldest goes first.</summary>
    public const int KeptCopies = 8;

    private const string CopyExtension = ".corrupt";

    /// <summary>Copies numbered above it are not of this series: they are neither counted, replaced nor removed.</summary>
    private const int LastCopyNumber = 999_999_999;

    public Storage(string root) => Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string Root { get; }

    /// <summary>Where a file kept the contents that its last replacing write took the place of.</summary>
    public static string PreviousPath(string path) => path + ".bak";

    /// <summary>Where a whole file is written before it takes its place.</summary>
    public static string DraftPath(string path) => path + ".tmp";

    /// <summary>The name of the first copy that <see cref="SetAside"/> keeps of a file.</summary>
    public static string SetAsidePath(string path) => path + CopyExtension;

    /// <summary>True for the ways in which a disk, or this storage, refuses, as opposed to a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// What a damaged file makes a reader throw: the storage's refusals, the disk's errors, and the JSON, XML and text
    /// decoders' complaints, and those of unpacking. Anything else is a fault of the program, and is left to fail loudly.
    /// </summary>
    public static bool IsDamage(Exception exception) =>
        IsFileError(exception) || exception is JsonException or XmlException or DecoderFallbackException or InvalidDataException;

    /// <summary>As <see cref="File.ReadAllText(string)"/> does: UTF-8 unless a byte-order mark says otherwise.</summary>
    public static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The path in full.</summary>
    /// <exception cref="RefusedFileException">It lies outside this storage's folder, or is the folder itself.</exception>
    public string Inside(string path)
    {
        string full = Path.GetFullPath(path, Root);
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new RefusedFileException($"{full} lies outside {Root}.");
    }

    /// <summary>The whole file, or null when nothing is there.</summary>
    /// <exception cref="RefusedFileException">Something other than a file of its own is there, or a larger one.</exception>
    /// <exception cref="IOException">The disk refuses.</exception>
    public byte[]? Read(string path, long maxBytes)
    {
        Settle(path);
        return ReadOutside(Inside(path), maxBytes);
    }

    /// <summary>
    /// As <see cref="Read"/>, for a file that is in no storage's folder, such as the older version's: it is read with the same
    /// care, and never written.
    /// </summary>
    public static byte[]? ReadOutside(string path, long maxBytes)
    {
        if (OperatingSystem.IsWindows())
            return ReadOnWindows(path, maxBytes);

        if (Native.At(path) is { Kind: EntryKind.None })
            return null;

        SafeFileHandle handle = OpenOwn(path, Native.ReadOnly) ?? throw Strange(path, Native.At(path));
        using (handle)
        {
            long size = Native.Of(handle).Size;
            return size > maxBytes ? throw TooLarge(path, size, maxBytes) : ReadAll(handle, path, size, maxBytes);
        }
    }

    /// <summary>
    /// Reads the file through the caller's format. Null when nothing is there, which is not logged. When the file is
    /// strange, too large, unreadable or refused by the format, one line of the log says so, starting with
    /// <paramref name="failure"/>; the file is then set aside, or with <paramref name="passesOver"/> left where it is.
    /// </summary>
    public T? Load<T>(string path, long maxBytes, Func<byte[], T?> read, string failure, bool passesOver = false)
        where T : class
    {
        Settle(path);
        MendCutReplace(path);
        try
        {
            return Read(path, maxBytes) is { } bytes ? read(bytes) : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            if (passesOver)
                Logger.Warning($"{failure}: {exception.Message}");
            else
                Logger.Error($"{failure}: {exception.Message} {TrySetAside(path)}");
            return null;
        }
    }

    /// <summary>
    /// As <see cref="Load{T}"/>, for a file that no storage holds: what cannot be read is named in an error and passed over.
    /// </summary>
    public static T? LoadOutside<T>(string path, long maxBytes, Func<byte[], T?> read, string failure)
        where T : class
    {
        try
        {
            return ReadOutside(path, maxBytes) is { } bytes ? read(bytes) : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Logger.Error($"{failure}: {exception.Message}");
            return null;
        }
    }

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

    /// <summary>
    /// Opens a file of its own to add to its end. Anything else at its name is set aside first, and
    /// <paramref name="note"/> says so. Unbuffered, so that a caller that writes small pieces wraps it in a buffer.
    /// </summary>
    public FileStream OpenToAppend(string path, out string? note)
    {
        string full = Inside(path);
        note = null;
        for (int attempt = 0; ; attempt++)
        {
            if (EntryAt(full).Kind == EntryKind.None)
                return new FileStream(full, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

            FileStream? file = OperatingSystem.IsWindows()
                ? EntryAt(full).IsOwnFile ? new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0) : null
                : OpenOwn(full, Native.WriteOnly) is { } handle ? new FileStream(handle, FileAccess.Write, bufferSize: 0) : null;
            if (file is not null)
            {
                file.Seek(0, SeekOrigin.End);
                return file;
            }

            note = $"{Describe(full)} was at {full}. {TrySetAside(full)}";
            if (attempt > 0)
                throw new RefusedFileException(note);
        }
    }

    /// <summary>
    /// Holds the file for as long as the stream is open, against every other process that asks the same: null when one
    /// already holds it. Anything but a file of its own at the name is set aside first, and <paramref name="note"/> says so.
    /// The system lets go when the process ends, however it ends.
    /// </summary>
    public FileStream? Lock(string path, out string? note)
    {
        string full = Inside(path);
        note = null;
        for (int attempt = 0; ; attempt++)
        {
            if (OperatingSystem.IsWindows() && EntryAt(full) is { Kind: EntryKind.None } or { IsOwnFile: true })
            {
                try
                {
                    return new FileStream(full, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException exception) when (exception.HResult == unchecked((int)0x80070020))
                {
                    return null;
                }
            }

            if (!OperatingSystem.IsWindows())
            {
                CreateEmpty(full);
                if (OpenOwn(full, Native.ReadWrite) is { } handle)
                {
                    if (Native.TryLock(handle, out int error))
                        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);

                    handle.Dispose();
                    return error == Native.WouldBlock ? null : throw new IOException(Native.Message(error), error);
                }
            }

            note = $"{Describe(full)} was at {full}. {TrySetAside(full)}";
            if (attempt > 0)
                throw new RefusedFileException(note);
        }
    }

    /// <summary>
    /// Moves an unreadable file, or anything else in its place, out of the way of the next write, beside the copies kept of
    /// it before, and gives the copy's path. Renaming reads nothing and follows no link. A refusal of the disk is thrown.
    /// </summary>
    public string SetAside(string path)
    {
        Settle(path);
        string full = Inside(path);
        List<(int Number, string Path)> copies = [.. KeptCopiesOf(full)];
        int number = copies.Count == 0 ? 1 : copies[^1].Number + 1;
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

        foreach ((_, string oldest) in copies.Take(copies.Count + 1 - KeptCopies))
        {
            if (EntryAt(oldest).Kind == EntryKind.Folder)
                Directory.Delete(oldest, recursive: true);
            else
                File.Delete(oldest);
        }

        return copy;
    }

    /// <summary>As <see cref="SetAside"/>, saying in a sentence where the file went, or why it stayed.</summary>
    public string TrySetAside(string path)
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

    /// <summary>Whether anything, a folder or a dangling link included, is at the name.</summary>
    public bool IsThere(string path)
    {
        Settle(path);
        return EntryAt(Inside(path)).Kind != EntryKind.None;
    }

    internal static Entry EntryAt(string path)
    {
        if (!OperatingSystem.IsWindows())
            return Native.At(path);

        var info = new FileInfo(path);
        return info.Attributes switch
        {
            (FileAttributes)(-1) => Entry.None,
            var attributes when attributes.HasFlag(FileAttributes.ReparsePoint) => new(EntryKind.Link, 1, 0, 0, 0),
            var attributes when attributes.HasFlag(FileAttributes.Directory) => new(EntryKind.Folder, 1, 0, 0, 0),
            _ => new(EntryKind.File, 1, info.Length, 0, 0),
        };
    }

    private static string Describe(string path) => EntryAt(path).Describe() switch
    {
        [var first, .. var rest] => char.ToUpperInvariant(first) + rest,
        _ => "",
    };

    private static RefusedFileException Strange(string path, Entry entry) =>
        new($"{path} is {entry.Describe()}, not a file of the game's own.");

    private static RefusedFileException TooLarge(string path, long size, long maxBytes) =>
        new($"{path} holds {size} bytes, and no more than {maxBytes} are read.");

    /// <summary>Null when anything but a file with one link is there; the descriptor is then closed unread.</summary>
    private static SafeFileHandle? OpenOwn(string path, int access)
    {
        (SafeFileHandle? handle, int error) = Native.Open(path, access);
        if (handle is null)
            return error == Native.NoEntry || error == Native.LinkError || Native.At(path) is not { IsOwnFile: true }
                ? null
                : throw new IOException($"Cannot open {path}: {Native.Message(error)}", error);

        if (Native.Of(handle).IsOwnFile)
            return handle;

        handle.Dispose();
        return null;
    }

    private static byte[] ReadAll(SafeFileHandle handle, string path, long size, long maxBytes)
    {
        // One byte more than it claims, to see the file grow while it is read.
        var bytes = new byte[size + 1];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;)
        {
            length += read;
            if (length == bytes.Length && length <= maxBytes)
                Array.Resize(ref bytes, (int)Math.Min(maxBytes + 1, 2L * bytes.Length));
        }

        return length > maxBytes ? throw TooLarge(path, length, maxBytes) : bytes[..length];
    }

    private static byte[]? ReadOnWindows(string path, long maxBytes)
    {
        Entry entry = EntryAt(path);
        if (entry.Kind == EntryKind.None)
            return null;
        if (!entry.IsOwnFile)
            throw Strange(path, entry);

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        return file.Length > maxBytes ? throw TooLarge(path, file.Length, maxBytes) : ReadAll(file.SafeFileHandle, path, file.Length, maxBytes);
    }

    /// <summary>
    /// A write that was cut between keeping the previous copy and renaming its draft leaves the file under two names,
    /// its own and its previous copy's. The previous name is dropped, and the file is whole and its own again.
    /// </summary>
    private void MendCutReplace(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            string full = Inside(path), previous = PreviousPath(full);
            Entry entry = Native.At(full);
            if (entry is not { Kind: EntryKind.File, Links: 2 } || Native.At(previous) is not { Kind: EntryKind.File } other
                || (other.Device, other.Inode) != (entry.Device, entry.Inode))
                return;

            File.Delete(previous);
            Logger.Info($"{full} was also its previous copy after a cut write, which is now dropped.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The read that follows names the fault.
        }
    }

    /// <summary>A second name for the file, so that its place is never without a whole file while the draft moves in.</summary>
    private static void KeepPrevious(string full, string previous)
    {
        RemoveEntry(previous);
        if (Native.HardLink(full, previous) != 0)
            Check(Native.Rename(full, previous), full);
    }

    private static void CreateEmpty(string path)
    {
        if (EntryAt(path).Kind != EntryKind.None)
            return;

        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0).Dispose();
        }
        catch (IOException) when (EntryAt(path).Kind != EntryKind.None)
        {
            // Made by another process in between, and looked at next like any other.
        }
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
