namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>
    /// Opens a file of its own to add to its end. Anything else at its name is set aside first, and
    /// <paramref name="note"/> says so. Unbuffered, so that a caller that writes small pieces wraps it in a buffer.
    /// </summary>
    public FileStream OpenToAppend(string path, out string? note)
    {
        string full = FullPathInFolder(path);
        note = null;
        _ = FolderNow();
        for (int attempt = 0; ; attempt++)
        {
            if (attempt == 0 && CopyApart(full) is { } copied)
                note = copied;
            if (EntryAt(full).Kind == EntryKind.None)
                return new FileStream(full, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);

            FileStream? file = OperatingSystem.IsWindows()
                ? EntryAt(full).IsOwnFile ? new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0) : null
                : OpenFile(full, Native.WriteOnly, alone: true) is { } handle ? new FileStream(handle, FileAccess.Write, bufferSize: 0) : null;
            if (file is not null)
            {
                file.Seek(0, SeekOrigin.End);
                return file;
            }

            note = SetAsideWhatIsAt(full);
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
        string full = FullPathInFolder(path);
        note = null;
        _ = FolderNow();
        for (int attempt = 0; ; attempt++)
        {
            if (attempt == 0 && CopyApart(full) is { } copied)
                note = copied;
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
                if (OpenFile(full, Native.ReadWrite, alone: true) is { } handle)
                {
                    if (Native.TryLock(handle, out int error))
                        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);

                    handle.Dispose();
                    return error == Native.WouldBlock ? null : throw new IOException(Native.Message(error), error);
                }
            }

            note = SetAsideWhatIsAt(full);
            if (attempt > 0)
                throw new RefusedFileException(note);
        }
    }

    /// <summary>
    /// Whether a file opened to append is still the one at its name, with no other: a link made to it, or a thing put in
    /// its place, since it was opened would be written through, or not reach the name at all.
    /// </summary>
    /// <exception cref="RefusedFileException">Something other than a folder is in the folder's place.</exception>
    public bool IsStillAt(FileStream file, string path)
    {
        Entry open = EntryOf(file.SafeFileHandle), named = EntryAt(FullPathInFolder(path));
        return open.IsOwnFile && named.IsOwnFile && open.IsSameNode(named) && FolderNow().Kind == EntryKind.Folder;
    }

    /// <summary>
    /// A file with a second name, as a backup made with hard links leaves it, is copied to a file of its own in its place,
    /// so that writing in place reaches this name alone and the other keeps what it held. Null when there was no such
    /// file, else a sentence for the log; one too large to copy is left, to be set aside.
    /// </summary>
    private string? CopyApart(string full)
    {
        if (EntryAt(full) is not { Kind: EntryKind.File, Links: > 1 } shared)
            return null;

        try
        {
            byte[] bytes = ReadFile(full, SmallFileBytes, out _) ?? [];
            return ReplaceFile(full, bytes, keepsPrevious: false, flush: false) is { } failure
                ? $"{full} has {shared.Links} names, and could not be copied apart: {failure}"
                : $"{full} had {shared.Links} names, as a backup made with hard links leaves it, and is copied apart.";
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return $"{full} has {shared.Links} names, and could not be copied apart: {exception.Message}";
        }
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
}
