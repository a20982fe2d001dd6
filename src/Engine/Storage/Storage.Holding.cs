namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>Guards <see cref="_claim"/> and <see cref="_claimPath"/>: the writer's thread and the log's both check them.</summary>
    private readonly object _claimLock = new();

    /// <summary>The lock by which this run holds its folder, while it does.</summary>
    private FileStream? _claim;

    /// <summary>Where the lock is, once the folder is claimed.</summary>
    private string? _claimPath;

    /// <summary>
    /// Set once another copy has held the folder: its saves there are its own from then on, and this run writes nothing more
    /// there, even once that copy has ended, so that neither sets the other's saves aside.
    /// </summary>
    private bool _isClaimLost;

    /// <summary>
    /// Opens a file of its own to add to its end. Anything else at its name is set aside first, and
    /// <paramref name="note"/> says so. Unbuffered, so that a caller that writes small pieces wraps it in a buffer.
    /// </summary>
    public FileStream OpenToAppend(string path, out string? note)
    {
        string full = FullPathInFolder(path);
        note = null;

        // A folder gone waits for the writes to make it anew; one remade is written only once this run holds it again.
        _ = FolderNow();
        KeepClaim();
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
    /// already holds it, whatever the count of the file's names. A free one with a second name, as a backup made with hard
    /// links leaves it, is copied apart while it is held, and the copy is what is held. Anything but a file at the name is
    /// set aside first. <paramref name="note"/> says either. The system lets go when the process ends, however it ends.
    /// </summary>
    public FileStream? Lock(string path, out string? note)
    {
        string full = FullPathInFolder(path);
        note = null;
        _ = FolderNow();
        for (int attempt = 0; ; attempt++)
        {
            if (OperatingSystem.IsWindows() && EntryAt(full).Kind is EntryKind.None or EntryKind.File)
            {
                FileStream file;
                try
                {
                    file = new FileStream(full, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException exception) when (exception.HResult == unchecked((int)0x80070020))
                {
                    return null;
                }

                if (EntryOf(file.SafeFileHandle).IsOwnFile)
                    return file;

                // Windows replaces no file that is open, so a free one with a second name is let go before it is copied apart.
                file.Dispose();
                note = CopyApart(full);
                if (attempt == 0 && EntryAt(full).IsOwnFile)
                    continue;
            }

            if (!OperatingSystem.IsWindows())
            {
                CreateEmpty(full);
                if (OpenFile(full, Native.ReadWrite, alone: false) is { } handle)
                {
                    if (!Native.TryLock(handle, out int error))
                    {
                        handle.Dispose();
                        return error == Native.WouldBlock ? null : throw new IOException(Native.Message(error), error);
                    }

                    if (Native.Of(handle).IsOwnFile)
                        return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);

                    // Held while it is copied, so that no other copy takes it meanwhile.
                    using (handle)
                        note = CopyApart(full);
                    if (attempt == 0 && EntryAt(full).IsOwnFile)
                        continue;
                }
            }

            note = $"{note} {SetAsideWhatIsAt(full)}".TrimStart();
            if (attempt > 0)
                throw new RefusedFileException(note);
        }
    }

    /// <summary>
    /// Takes the folder for this run alone by locking the file at <paramref name="path"/>, and holds the folder as it is
    /// now: from here on each write first sees that this run still holds it, and takes its lock again where the folder
    /// was made anew. False when another process holds it.
    /// </summary>
    public bool Claim(string path, out string? note)
    {
        CheckFolder();
        lock (_claimLock)
        {
            string full = FullPathInFolder(path);
            LetGo();
            _claim = Lock(full, out note);
            _claimPath = _claim is null ? null : full;
            return _claim is not null;
        }
    }

    /// <summary>Lets the folder go: nothing is locked any more, nor taken again.</summary>
    public void LetGo()
    {
        lock (_claimLock)
        {
            _claim?.Dispose();
            (_claim, _claimPath) = (null, null);
        }
    }

    /// <summary>
    /// On any thread, before a write: the lock that this run holds must still be the file at its name. One gone with its
    /// folder, or replaced, is taken again; once another copy has held it, nothing more is written here in this run.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game holds the folder, or held it.</exception>
    private void KeepClaim()
    {
        lock (_claimLock)
        {
            if (_isClaimLost)
                throw ClaimLost();
            if (_claimPath is not { } full || (_claim is { } held && EntryOf(held.SafeFileHandle).IsSameNode(EntryAt(full))))
                return;

            // Taking the lock may write it apart, and that write comes back here: the name is away until it is done.
            _claimPath = null;
            try
            {
                // Let go first, so that a lock that cannot be taken yet, as in a folder not made anew yet, is tried again.
                _claim?.Dispose();
                _claim = null;
                _claim = Lock(full, out string? note);
                if (note is not null)
                    _notes.Enqueue(note);
            }
            finally
            {
                _claimPath = full;
            }

            _isClaimLost = _claim is null;
            if (_isClaimLost)
                throw ClaimLost();
        }
    }

    private IOException ClaimLost() =>
        new($"Nothing more is written to {Root} by this copy of the game: another copy holds the folder now.");

    /// <summary>
    /// Whether a file opened to append is still the one at its name, with no other: a link made to it, or a thing put in
    /// its place, since it was opened would be written through, or not reach the name at all. The folder must still be
    /// this run's too, as for a write, or another copy's file would be written through.
    /// </summary>
    /// <exception cref="RefusedFileException">Something other than a folder is in the folder's place.</exception>
    /// <exception cref="IOException">Another copy of the game holds the folder, or held it.</exception>
    public bool IsStillAt(FileStream file, string path)
    {
        KeepClaim();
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
