using System.Security.Cryptography;
using System.Text;

namespace TarnWick.Engine;

public sealed partial class Storage
{
    /// <summary>Guards <see cref="_known"/> and <see cref="_folder"/>, which the game thread and the writer's both reach.</summary>
    private readonly object _knownLock = new();

    /// <summary>
    /// Each file that this run last read or wrote whole, as it was then, and whether it has reached the disk: only such a
    /// file becomes a previous copy.
    /// </summary>
    private readonly Dictionary<string, KnownFile> _known = new(NameComparer);

    private int _hasSaidNoHardLinks;

    /// <summary>Gives a file a second name, or the system's error number: a disk without hard links can be met without one.</summary>
    internal Func<string, string, int> HardLink { get; set; } = Native.HardLink;

    /// <summary>
    /// Writes a whole file now, on the caller's thread: a draft beside it, flushed to the disk when asked, then renamed
    /// into place, and the folder flushed after it. With <paramref name="keepsPrevious"/>, the file that this run last read
    /// or wrote there lives on at <see cref="PreviousPath"/>. Whatever else stands at the draft's, the file's or the
    /// previous copy's name is set aside first, which the log says at the next frame. The outcome is null when the file is
    /// written, else the reason, for the caller to log.
    /// </summary>
    public string? WriteNow(string path, ReadOnlyMemory<byte> bytes, bool keepsPrevious = false, bool flush = true)
    {
        try
        {
            return ReplaceFile(FullPathInFolder(path), bytes, keepsPrevious, flush);
        }
        catch (RefusedFileException refused)
        {
            return refused.Message;
        }
    }

    /// <summary>
    /// For a file outside the data folder, such as a tool's picture: a storage of the file's own folder writes it, and a
    /// failure is thrown.
    /// </summary>
    public static void WriteOutside(string path, ReadOnlyMemory<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        if (new Storage(Path.GetDirectoryName(full)!).WriteNow(full, bytes, flush: false) is { } failure)
            throw new IOException(failure);
    }

    /// <summary>As <see cref="WriteNow(string, ReadOnlyMemory{byte}, bool, bool)"/>, in UTF-8 without a byte-order mark.</summary>
    public string? WriteNow(string path, string text, bool flush = true) => WriteNow(path, Encoding.UTF8.GetBytes(text), flush: flush);

    /// <summary>
    /// Renames a file over another, as a log does with its full file. A folder in the way is set aside first; a rename
    /// that fails removes the file instead, so that it starts afresh. The outcome is null, or a sentence for the log.
    /// </summary>
    public string? MoveOver(string from, string to)
    {
        string source = FullPathInFolder(from), target = FullPathInFolder(to);
        if ((FolderInTheWay(source) ?? FolderInTheWay(target)) is var (folder, entry))
            return $"{source} is not renamed, since {NotOwnFolder(folder, entry)}";

        string? note = EntryAt(target).Kind == EntryKind.Folder ? SetAsideWhatIsAt(target) : null;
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
            Unlink(source);
            return $"{note} {source} could not be renamed, and starts afresh: {exception.Message}".TrimStart();
        }
    }

    /// <summary>
    /// Removes the file, or whatever else is at its name that is not a folder, now. A refusal of the disk is thrown. For
    /// a name that is never handed to the writer.
    /// </summary>
    public void DeleteNow(string path)
    {
        string full = FullPathInFolder(path);
        if (HasFoldersTo(full))
            Unlink(full);
    }

    /// <summary>A digest of what a file holds, for one small enough that reading it back costs little.</summary>
    private static byte[]? DigestOf(ReadOnlySpan<byte> bytes) => bytes.Length <= SmallFileBytes ? SHA256.HashData(bytes) : null;

    /// <summary>Without a <paramref name="digest"/>, the one known for the same file is kept.</summary>
    private void Remember(string full, Entry file, bool hasReachedDisk, byte[]? digest)
    {
        lock (_knownLock)
        {
            // A file read back after this run wrote it is still known to be on the disk.
            if (_known.TryGetValue(full, out KnownFile known) && known.File.IsSameFile(file))
                (hasReachedDisk, digest) = (hasReachedDisk || known.HasReachedDisk, digest ?? known.Digest);
            _known[full] = new(file, hasReachedDisk, digest);
        }
    }

    private void Forget(string full)
    {
        lock (_knownLock)
            _known.Remove(full);
    }

    /// <summary>
    /// Whether the file is the one that this run last read or wrote there. A disk that numbers a file anew once the system
    /// has forgotten it, as FAT does, or a tool that writes the same bytes again, leaves the game's own file under another
    /// number: then what it holds tells, and it is known from then on, as not yet on the disk.
    /// </summary>
    private bool IsKnown(string full, Entry file, out bool hasReachedDisk)
    {
        KnownFile known;
        lock (_knownLock)
        {
            if (!_known.TryGetValue(full, out known))
            {
                hasReachedDisk = false;
                return false;
            }
        }

        bool isSame = known.File.IsSameFile(file);
        hasReachedDisk = isSame && known.HasReachedDisk;
        if (isSame)
            return true;
        if (known.Digest is null || file.Kind != EntryKind.File || file.Size != known.File.Size || !Holds(full, file, known.Digest))
            return false;

        Remember(full, file, hasReachedDisk: false, known.Digest);
        return true;
    }

    /// <summary>Whether the file, as it was looked at, holds what the digest was made of.</summary>
    private static bool Holds(string full, Entry file, byte[] digest)
    {
        try
        {
            return ReadAsLookedAt(full, file) is { } bytes && SHA256.HashData(bytes).AsSpan().SequenceEqual(digest);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // What cannot be read back cannot be told the game's own, and is set aside as any other stranger would be.
            return false;
        }
    }

    /// <summary>A file as this run last read or wrote it; <see cref="Digest"/> is null for one too large to be told by it.</summary>
    private readonly record struct KnownFile(Entry File, bool HasReachedDisk, byte[]? Digest);

    /// <summary>
    /// How every whole file of the folder is written, now or by the writer, as <see cref="WriteNow(string, ReadOnlyMemory{byte}, bool, bool)"/>
    /// describes: the outcome is null, or the reason.
    /// </summary>
    private string? ReplaceFile(string full, ReadOnlyMemory<byte> bytes, bool keepsPrevious, bool flush)
    {
        string draft = DraftPath(full);
        bool hasDraft = false;
        try
        {
            RefuseUnreadable(full);
            if (keepsPrevious)
                RefuseUnreadable(PreviousPath(full));
            CheckFolder();
            string folder = Path.GetDirectoryName(full)!;
            MakeFoldersTo(full);
            ClearDraft(draft);

            // Creating a new file fails on any entry, a link included, so one planted after the clearing is not followed.
            Entry written;
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                hasDraft = true;
                file.Write(bytes.Span);
                if (flush)
                    file.Flush(flushToDisk: true);
                written = OperatingSystem.IsWindows() ? Entry.None : Native.Of(file.SafeFileHandle);
            }

            Entry current = ClearPlace(full, keepsPrevious);
            bool keeps = keepsPrevious && current.Kind == EntryKind.File && TryFlushToDisk(full, current, flush);
            if (OperatingSystem.IsWindows())
            {
                if (keeps && EntryAt(PreviousPath(full)).Kind is not EntryKind.None and not EntryKind.File)
                    SetAsideNonFile(PreviousPath(full));
                if (keeps)
                    File.Replace(draft, full, PreviousPath(full), ignoreMetadataErrors: true);
                else
                    File.Move(draft, full, overwrite: true);
                Remember(full, EntryAt(full), flush, DigestOf(bytes.Span));
                return null;
            }

            if (keeps)
                KeepPrevious(full, current, flush);
            Check(Native.Rename(draft, full), full);
            hasDraft = false;
            if (flush)
                Native.FlushFolder(folder);
            Remember(full, written, flush, DigestOf(bytes.Span));
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return hasDraft ? DiscardDraft(draft, exception.Message) : exception.Message;
        }
    }

    /// <summary>A draft that went no further gives its room back, which a full disk needs.</summary>
    private static string DiscardDraft(string draft, string failure)
    {
        try
        {
            File.Delete(draft);
            return failure;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return $"{failure} The draft {draft} stays: {exception.Message}";
        }
    }

    /// <summary>
    /// How the writer deletes a file, with its previous copy when asked: anything but a folder is unlinked, and a folder is
    /// set aside. The outcome is null, or the reason.
    /// </summary>
    private string? DeleteFile(string full, bool withPrevious)
    {
        try
        {
            RefuseUnreadable(full);
            CheckFolder();
            Forget(full);
            if (!HasFoldersTo(full))
                return null;

            foreach (string path in withPrevious ? [PreviousPath(full), full] : (string[])[full])
            {
                if (EntryAt(path).Kind == EntryKind.Folder)
                    SetAsideForLog(path, "A folder was at {0}, where the file is removed. It is kept as {1}.");
                else
                    Unlink(path);
            }

            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>Something left at the draft's name: a draft of a cut write is removed, anything else set aside.</summary>
    private void ClearDraft(string draft)
    {
        Entry entry = EntryAt(draft);
        if (entry.Kind == EntryKind.File)
            File.Delete(draft);
        else if (entry.Kind != EntryKind.None)
            SetAsideNonFile(draft);
    }

    /// <summary>
    /// What may be replaced at the file's name: a file, or nothing. Anything else is set aside, and so is a file that a
    /// kept write finds changed since this run last read or wrote it, which must not become the previous copy.
    /// </summary>
    private Entry ClearPlace(string full, bool keepsPrevious)
    {
        Entry current = EntryAt(full);
        if (current.Kind == EntryKind.None || (current.Kind == EntryKind.File && (!keepsPrevious || IsKnown(full, current, out _))))
            return current;

        if (current.Kind == EntryKind.File)
            SetAsideForLog(full, "{0} is not the file that the game last read or wrote, so it is not kept as its previous copy. It is kept as {1}.");
        else
            SetAsideNonFile(full);
        return Entry.None;
    }

    /// <summary>
    /// Whether the file is on the disk, flushing it first unless this run knows that it is, and then remembering that it
    /// is. A file read at the start may not have reached the disk, if a killed run wrote it: it is flushed here, off the
    /// game thread, before it may become the previous copy.
    /// </summary>
    private bool TryFlushToDisk(string full, Entry current, bool flush)
    {
        if (!flush || IsKnown(full, current, out bool hasReachedDisk) && hasReachedDisk)
            return true;

        string? failure = OperatingSystem.IsWindows() ? FlushOnWindows(full) : null;
        if (!OperatingSystem.IsWindows())
        {
            using var handle = OpenFile(full, Native.ReadOnly, alone: false);
            failure = handle is null || !Native.Of(handle).IsSameFile(current) ? "it changed as it was flushed"
                : Native.Flush(handle) is var error and not 0 ? Native.Message(error)
                : null;
        }

        if (failure is null)
        {
            Remember(full, current, hasReachedDisk: true, digest: null);
            return true;
        }

        _notes.Enqueue($"The previous copy of {full} is not kept, since the file could not be flushed: {failure}");
        return false;
    }

    private static string? FlushOnWindows(string full)
    {
        try
        {
            using var file = new FileStream(full, FileMode.Open, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
            file.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// The file gets a second name at a draft of the previous copy, which is then renamed over the previous copy: there
    /// is a whole previous copy at every moment, and the file's own name is never without a whole file. A disk without
    /// hard links gets a flushed copy at the draft instead.
    /// </summary>
    private void KeepPrevious(string full, Entry current, bool flush)
    {
        string previous = PreviousPath(full), draft = DraftPath(previous);
        try
        {
            Entry old = EntryAt(previous);
            if (old.Kind == EntryKind.File && old.IsSameNode(current))
                return;
            if (old.Kind is not EntryKind.None and not EntryKind.File)
                SetAsideNonFile(previous);

            ClearDraft(draft);
            if (HardLink(full, draft) is var error and not 0)
            {
                if (!Native.RefusesSecondName(error))
                    throw new IOException($"Cannot give {full} a second name: {Native.Message(error)}", error);
                if (Interlocked.Exchange(ref _hasSaidNoHardLinks, 1) == 0)
                    _notes.Enqueue($"The disk of {Root} refuses a second name for a file ({Native.Message(error)}): each previous copy is kept as a copy.");
                CopyDraft(full, current, draft, flush);
            }

            Check(Native.Rename(draft, previous), previous);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            _notes.Enqueue($"The previous copy of {full} could not be kept: {exception.Message}");
        }
    }

    /// <summary>Copies the file, as it was when it was looked at, to a new draft, which is removed again if the copy fails.</summary>
    private static void CopyDraft(string full, Entry current, string draft, bool flush)
    {
        byte[] bytes = ReadAsLookedAt(full, current) ?? throw new IOException($"{full} changed as it was copied.");

        var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            using (file)
            {
                file.Write(bytes);
                if (flush)
                    file.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new IOException(DiscardDraft(draft, exception.Message), exception);
        }
    }

    /// <summary>Removes whatever is at the name but a folder, which is refused: a link itself goes, not what it points at.</summary>
    private static void Unlink(string path)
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
