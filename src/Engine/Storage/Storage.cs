using System.Text;
using System.Text.Json;
using System.Xml;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

/// <summary>
/// The files of one folder: every read and write of the data folder goes through here. It takes regular files only,
/// follows no link inside the folder, bounds each file's size, never waits on a pipe or a device, and keeps what it cannot read aside as
/// ".corrupt" copies. A whole file is written beside its place and renamed into it, so that a file with a second name,
/// as a backup made with hard links leaves it, is read like any other: only a write in place (the log's, the lock's)
/// refuses one, since it would reach the other name too.
/// </summary>
public sealed partial class Storage
{
    /// <summary>A profile's save is a few tens of kilobytes.</summary>
    public const long SaveBytes = 4 << 20;

    /// <summary>Settings, preferences, scores and the older version's preferences hold a few kilobytes.</summary>
    public const long SmallFileBytes = 1 << 20;

    /// <summary>A picture of the whole screen is a few megabytes.</summary>
    public const long PictureBytes = 64 << 20;

    /// <summary>The files that a read found closed to this process, with the reason. Guarded by <see cref="_knownLock"/>.</summary>
    private readonly Dictionary<string, string> _unreadable = new(NameComparer);

    public Storage(string root) => Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public string Root { get; }

    /// <summary>Where a file kept the contents that its last replacing write took the place of.</summary>
    public static string PreviousPath(string path) => path + ".bak";

    /// <summary>Where a whole file is written before it takes its place.</summary>
    public static string DraftPath(string path) => path + ".tmp";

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

    /// <summary>
    /// The whole file, or null when nothing is there. A file handed to the writer reads as the game last handed it, at
    /// once, whether or not the disk has it yet.
    /// </summary>
    /// <exception cref="RefusedFileException">Something other than a file is there, or a larger one.</exception>
    /// <exception cref="IOException">The disk refuses, or the file's permissions do: then no write replaces it in this run.</exception>
    public byte[]? Read(string path, long maxBytes)
    {
        string full = FullPathInFolder(path);
        if (IsPending(full, out byte[]? handed))
            return handed?.ToArray();

        if (!HasFoldersTo(full))
            return null;

        byte[]? bytes;
        Entry read;
        try
        {
            bytes = ReadFile(full, maxBytes, out read);
        }
        catch (Exception exception) when (IsRefusedAccess(exception))
        {
            lock (_knownLock)
                _unreadable[full] = exception.Message;
            throw;
        }

        if (read.Kind == EntryKind.File)
            Remember(full, read, hasReachedDisk: false, DigestOf(bytes));
        return bytes;
    }

    /// <summary>
    /// As <see cref="Read"/>, for a file that is in no storage's folder, such as the older version's: it is read with the same
    /// care, and never written. With <paramref name="followsLinks"/>, for a file of the desktop's that is often a link, the
    /// file that its links lead to is read.
    /// </summary>
    public static byte[]? ReadOutside(string path, long maxBytes, bool followsLinks = false) =>
        ReadFile(path, maxBytes, out _, followsLinks);

    /// <summary>
    /// What stands at the path, through any links, when a reader could wait on it for good or read it without end: "a
    /// pipe", "a socket" or "a device". Null for nothing at all, a folder or a file. Unix only; null on Windows.
    /// </summary>
    public static string? HazardAt(string path) => OperatingSystem.IsWindows()
        ? null
        : Native.At(path, follows: true) is { Kind: EntryKind.Pipe or EntryKind.Socket or EntryKind.Device } hazard ? hazard.Describe() : null;

    /// <summary>
    /// Reads the file through the caller's format. Null when nothing is there, which is not logged. When the file is
    /// strange, too large, unreadable or refused by the format, one line of the log says so, starting with
    /// <paramref name="failure"/>; the file is then set aside, or with <paramref name="passesOver"/> left where it is. A
    /// file that its permissions keep from this process is whole for all anyone knows: it stays, and is never replaced.
    /// </summary>
    public T? Load<T>(string path, long maxBytes, Func<byte[], T?> read, string failure, bool passesOver = false)
        where T : class
    {
        NoteCutReplace(path);
        try
        {
            return Read(path, maxBytes) is { } bytes ? read(bytes) : null;
        }
        catch (Exception exception) when (IsRefusedAccess(exception))
        {
            Logger.Error($"{failure}: {exception.Message} It is left as it is, and nothing is written in its place.");
            return null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Forget(FullPathInFolder(path));
            if (passesOver)
                Logger.Warning($"{failure}: {exception.Message}");
            else
                Logger.Error($"{failure}: {exception.Message} {SetAsideSaying(path)}");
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

    /// <summary>The system's refusal of a file for its permissions, not for what it holds.</summary>
    public static bool IsRefusedAccess(Exception exception) =>
        exception is UnauthorizedAccessException
        or IOException { HResult: Native.AccessDenied or Native.NotPermitted or unchecked((int)0x8007_0000) | Windows.AccessDenied };

    /// <summary>Whether anything, a folder or a dangling link included, is at the name.</summary>
    public bool IsThere(string path)
    {
        string full = FullPathInFolder(path);
        if (IsPending(full, out byte[]? handed))
            return handed is not null;

        // Something in a folder's place is there too, for the read to name.
        return FolderInTheWay(full) is { } way ? way.Entry.Kind != EntryKind.None : EntryAt(full).Kind != EntryKind.None;
    }

    internal static Entry EntryAt(string path) => OperatingSystem.IsWindows() ? Windows.At(path) : Native.At(path);

    private static Entry EntryOf(SafeFileHandle handle) => OperatingSystem.IsWindows() ? Windows.Of(handle) : Native.Of(handle);

    private static string Describe(string path) => EntryAt(path).Describe() switch
    {
        [var first, .. var rest] => char.ToUpperInvariant(first) + rest,
        _ => "",
    };

    /// <summary>A file that could not be read for its permissions is never replaced: it may be the only whole copy.</summary>
    /// <exception cref="RefusedFileException">This run could not read the file at the name.</exception>
    private void RefuseUnreadable(string full)
    {
        string? reason;
        lock (_knownLock)
            _unreadable.TryGetValue(full, out reason);
        if (reason is not null)
            throw new RefusedFileException($"{full} is not replaced, since this run could not read it: {reason}");
    }

    private static RefusedFileException Strange(string path, Entry entry) =>
        new($"{path} is {entry.Describe()}, not a file of the game's own.");

    private static RefusedFileException TooLarge(string path, long size, long maxBytes) =>
        new($"{path} holds {size} bytes, and no more than {maxBytes} are read.");

    /// <summary>
    /// Null when anything but a file is there, or with <paramref name="alone"/> a file with another name, which a write in
    /// place would reach too; the descriptor is then closed unread.
    /// </summary>
    private static SafeFileHandle? OpenFile(string path, int access, bool alone, bool followsLinks = false)
    {
        (SafeFileHandle? handle, int error) = Native.Open(path, access, followsLinks);
        if (handle is null)
            return error == Native.NoEntry || error == Native.LinkError || Native.At(path, followsLinks) is not { Kind: EntryKind.File }
                ? null
                : throw new IOException($"Cannot open {path}: {Native.Message(error)}", error);

        Entry opened = Native.Of(handle);
        if (alone ? opened.IsOwnFile : opened.Kind == EntryKind.File)
            return handle;

        handle.Dispose();
        return null;
    }

    /// <summary>The file's bytes when what was read is still the file as <paramref name="looked"/> saw it, else null.</summary>
    private static byte[]? ReadAsLookedAt(string full, Entry looked) =>
        ReadFile(full, looked.Size, out Entry read) is { } bytes && read.IsSameFile(looked) ? bytes : null;

    private static byte[]? ReadFile(string path, long maxBytes, out Entry read, bool followsLinks = false)
    {
        read = Entry.None;
        if (OperatingSystem.IsWindows())
            return ReadOnWindows(path, maxBytes, out read);

        // Looked at before it is opened, since opening a device may do something of its own.
        Entry named = Native.At(path, followsLinks);
        if (named.Kind == EntryKind.None)
            return null;
        if (named.Kind != EntryKind.File)
            throw Strange(path, named);

        // What was opened must be what was looked at, should another thing have been put at the name in between.
        SafeFileHandle handle = OpenFile(path, Native.ReadOnly, alone: false, followsLinks) ?? throw Strange(path, Native.At(path, followsLinks));
        using (handle)
        {
            Entry opened = Native.Of(handle);
            if (!opened.IsSameNode(named))
                throw new RefusedFileException($"{path} was replaced as it was opened.");
            byte[] bytes = opened.Size > maxBytes ? throw TooLarge(path, opened.Size, maxBytes) : ReadAll(handle, path, opened.Size, maxBytes);

            // Seen again after the read, so that a file that changed while it was read is never taken for the one read.
            Entry after = Native.Of(handle);
            read = after.IsSameFile(opened) ? after : Entry.None;
            return bytes;
        }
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

    private static byte[]? ReadOnWindows(string path, long maxBytes, out Entry read)
    {
        read = EntryAt(path);
        if (read.Kind == EntryKind.None)
            return null;
        if (read.Kind != EntryKind.File)
            throw Strange(path, read);

        // Opening follows a reparse point put at the name since it was looked at: what was opened must be what was looked at.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        Entry opened = Windows.Of(file.SafeFileHandle, path);
        if (!opened.IsSameNode(read) || opened.Kind != EntryKind.File)
            throw new RefusedFileException($"{path} was replaced as it was opened.");
        byte[] bytes = opened.Size > maxBytes ? throw TooLarge(path, opened.Size, maxBytes) : ReadAll(file.SafeFileHandle, path, opened.Size, maxBytes);

        Entry after = Windows.Of(file.SafeFileHandle, path);
        read = after.IsSameFile(opened) ? after : Entry.None;
        return bytes;
    }

    /// <summary>
    /// A write that was cut between keeping the previous copy and renaming its draft leaves one file under two names, its
    /// own and its previous copy's. It reads as it is; the next save gives it a previous copy of its own.
    /// </summary>
    private void NoteCutReplace(string path)
    {
        try
        {
            string full = FullPathInFolder(path);
            Entry entry = EntryAt(full), previous = EntryAt(PreviousPath(full));
            if (entry.Kind == EntryKind.File && previous.IsSameNode(entry)
                && !IsPending(full, out _))
                Logger.Info($"{full} is also its previous copy after a cut write, until the next save keeps the two apart.");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The read that follows names the fault.
        }
    }
}
