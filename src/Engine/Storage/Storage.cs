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

    /// <summary>The path in full.</summary>
    /// <exception cref="RefusedFileException">It lies outside this storage's folder, or is the folder itself.</exception>
    public string Inside(string path)
    {
        string full = Path.GetFullPath(path, Root);
        string prefix = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) && full.Length > prefix.Length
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
}
