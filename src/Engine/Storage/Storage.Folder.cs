using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

// The data folder itself and the names in it: which path lies inside it, what stands on the way to a file, and
// whether the folder is still the one that this run holds.
public sealed partial class Storage
{
    /// <summary>
    /// The folder as the claim or the first write found it, or as a write made it anew. Guarded by
    /// <see cref="_knownLock"/>.
    /// </summary>
    private Entry? _folder;

    /// <summary>Set by the writer when the folder was made anew or replaced, until the game thread is told.</summary>
    private int _isRemade;

    /// <summary>
    /// How the system tells two names apart: Windows's file systems do not tell case apart, so "Player.save" there is
    /// player.save.
    /// </summary>
    internal static StringComparison NameComparison =>
        OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    /// <summary>As <see cref="NameComparison"/>, for the storage's tables of files.</summary>
    internal static StringComparer NameComparer => StringComparer.FromComparison(NameComparison);

    /// <summary>The full path of a name in this storage's folder, relative to the folder or already full.</summary>
    /// <exception cref="RefusedFileException">It lies outside this storage's folder, or is the folder itself.</exception>
    public string FullPathInFolder(string path) => FullPathIn(Root, path, NameComparison);

    /// <summary>
    /// As <see cref="FullPathInFolder"/>, comparing names by <paramref name="comparison"/>. The folder's part is given as
    /// <paramref name="root"/> spells it, so that one file has one full path, however a caller wrote the folder's name.
    /// </summary>
    internal static string FullPathIn(string root, string path, StringComparison comparison)
    {
        string full = Path.GetFullPath(path, root);
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, comparison) && full.Length > prefix.Length
            ? prefix + full[prefix.Length..]
            : throw new RefusedFileException($"{full} lies outside {root}.");
    }

    /// <summary>
    /// The folders between this storage's folder and a full path in it, nearest the storage's folder first. Links in the
    /// storage's own path are the player's to make, and are followed; these are the game's, and never are.
    /// </summary>
    private IEnumerable<string> FoldersTo(string full)
    {
        char separator = Path.DirectorySeparatorChar;
        for (int at = full.IndexOf(separator, Root.Length + 1); at > 0; at = full.IndexOf(separator, at + 1))
            yield return full[..at];
    }

    /// <summary>
    /// The first folder between this storage's folder and the file that is not a folder, with what is there instead:
    /// nothing, so that nothing is under it either, or something to be refused. Null when every one is a folder.
    /// </summary>
    private (string Path, Entry Entry)? FolderInTheWay(string full)
    {
        foreach (string folder in FoldersTo(full))
        {
            if (EntryAt(folder) is { Kind: not EntryKind.Folder } entry)
                return (folder, entry);
        }

        return null;
    }

    /// <summary>Whether the file can be under its folders, thrown when something that is not a folder stands for one.</summary>
    /// <exception cref="RefusedFileException">A link, or anything else, is in the place of one of the folders.</exception>
    private bool HasFoldersTo(string full) => FolderInTheWay(full) switch
    {
        null => true,
        { Entry.Kind: EntryKind.None } => false,
        var (folder, entry) => throw new RefusedFileException(NotOwnFolder(folder, entry)),
    };

    /// <summary>Why a name under the folder is neither read nor written: something else stands for one of its folders.</summary>
    private static string NotOwnFolder(string folder, Entry entry) => $"{folder} is {entry.Describe()}, not a folder of the game's own.";

    /// <summary>
    /// The folder must still be the one that this run writes to. One that is gone is made anew, and one that took its
    /// place is written to, the owner told either way so that every file is written there again; a link, or anything
    /// else, is refused, so that nothing is written where it points. A claimed folder must still be this run's.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game holds the folder now.</exception>
    private void CheckFolder()
    {
        Entry now = FolderNow();
        string? change = null;
        if (now.Kind == EntryKind.None)
        {
            Directory.CreateDirectory(Root);
            now = EntryAt(Root);
            change = $"The folder {Root} was gone, and is made anew: each of its files is written again.";
        }

        lock (_knownLock)
        {
            if (change is null && _folder is { } held && !held.IsSameNode(now))
                change = $"The folder {Root} was replaced by another: each of its files is written again.";
            _folder = now;
        }

        if (change is not null)
        {
            _notes.Enqueue(change);
            Interlocked.Exchange(ref _isRemade, 1);
        }

        KeepClaim();
    }

    /// <summary>The folder, or nothing in its place. A link there, or anything else, would take what is written elsewhere.</summary>
    /// <exception cref="RefusedFileException">Something other than a folder is in its place.</exception>
    private Entry FolderNow()
    {
        Entry folder = EntryAt(Root);
        return folder.Kind is EntryKind.Folder or EntryKind.None ? folder : throw new RefusedFileException($"{Root} is {folder.Describe()} now.");
    }

    /// <summary>
    /// Makes each missing folder between the storage's folder and the file, one at a time, following nothing: a link in a
    /// folder's place, or a pipe or a device, is set aside first, so that nothing is written where it leads. A file there
    /// may be anyone's, and refuses the write until it goes.
    /// </summary>
    private void MakeFoldersTo(string full)
    {
        foreach (string folder in FoldersTo(full))
        {
            Entry entry = EntryAt(folder);
            if (entry.Kind == EntryKind.Folder)
                continue;
            if (entry.Kind == EntryKind.File)
                throw new IOException($"Cannot make the folder {folder}: {entry.Describe()} is in its place.");
            if (entry.Kind != EntryKind.None)
                SetAsideNonFile(folder);

            // The folder above is one, so only this level is made.
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else if (Native.MakeFolder(folder) is var error and not 0 && (error != Native.Exists || EntryAt(folder).Kind != EntryKind.Folder))
                throw new IOException($"Cannot make the folder {folder}: {Native.Message(error)}", error);
        }
    }

    /// <summary>
    /// The first file or folder under the folder that the game may read and this process may not, with the system's
    /// reason, or null. Links are not followed, and the copies set aside are passed over, since nothing reads them.
    /// </summary>
    public (string Path, string Reason)? FindUnreadable() => FindUnreadable(Root);

    /// <summary>The system's words for a refusal by permissions.</summary>
    private static string AccessDenied => OperatingSystem.IsWindows()
        ? Marshal.GetPInvokeErrorMessage(Windows.AccessDenied).TrimEnd('.')
        : Native.Message(Native.AccessDenied);

    private static (string Path, string Reason)? FindUnreadable(string folder)
    {
        string[] names;
        try
        {
            names = Directory.GetFileSystemEntries(folder);
        }
        catch (UnauthorizedAccessException)
        {
            return (folder, AccessDenied);
        }

        foreach (string path in names.Where(name => !name.EndsWith(CopyExtension, NameComparison)))
        {
            EntryKind kind;
            try
            {
                kind = EntryAt(path).Kind;
            }
            catch (IOException exception) when (IsRefusedAccess(exception))
            {
                return (folder, AccessDenied);
            }

            if (kind == EntryKind.Folder && FindUnreadable(path) is { } within)
                return within;
            if (kind == EntryKind.File && ReadRefusal(path) is { } reason)
                return (path, reason);
        }

        return null;
    }

    /// <summary>
    /// Why the file's permissions keep this process from reading it, or null: it is opened as a read would open it,
    /// without waiting or following anything, and closed unread.
    /// </summary>
    private static string? ReadRefusal(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            (SafeFileHandle? handle, int error) = Native.Open(path, Native.ReadOnly);
            handle?.Dispose();
            return error is Native.AccessDenied or Native.NotPermitted ? Native.Message(error) : null;
        }

        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0).Dispose();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return AccessDenied;
        }
        catch (IOException)
        {
            // Held by another program, or gone meanwhile: not a matter of permissions, and the read itself will say.
            return null;
        }
    }
}
