namespace TarnWick;

/// <summary>
/// The data folder, held by this run alone, and the one storage that reads and writes it. The system drops the lock with
/// the process, however that ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    /// <summary>As the system bounds a path's links, so that a loop of them ends.</summary>
    private const int MaxLinks = 40;

    private DataFolder(Storage storage) => Storage = storage;

    public Storage Storage { get; }

    public string FullPath => Storage.Root;

    /// <exception cref="LaunchException">The folder cannot be written, one of its files cannot be read, or another run holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            // The links are followed once, here: from now on the folder is held by what it is, and a link put in its place is refused.
            var storage = new Storage(Directory.CreateDirectory(Resolve(path)).FullName);

            // Before anything is written: a save closed to this user, as a restore that kept another owner's leaves it, must stay.
            if (storage.FindUnreadable() is var (file, reason))
                throw new LaunchException($"Cannot read {file} in the data folder: {reason}.");

            // An earlier run's lock file can be writable in a folder that no longer is.
            string probe = Path.Combine(storage.Root, Path.GetRandomFileName());
            if (storage.WriteNow(probe, ReadOnlyMemory<byte>.Empty, flush: false) is { } failure)
                throw new IOException(failure);
            storage.DeleteNow(probe);

            if (!storage.Claim(LockName, out string? note))
                throw new LaunchException($"Tarn Wick is already running on the data folder {path}.");

            // The log is not open yet: the note waits for the first frame.
            if (note is not null)
                Application.Post(() => Logger.Warning(note));
            return new(storage);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
    }

    public void Dispose() => Storage.LetGo();

    /// <summary>The full path with every link on the way followed, including those that lead to a folder not made yet.</summary>
    private static string Resolve(string path)
    {
        string resolved = Path.GetFullPath(path);
        for (int links = 0, part = 0; ;)
        {
            string root = Path.GetPathRoot(resolved)!;
            string[] parts = resolved[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries);
            if (part >= parts.Length)
                return resolved;

            string reached = Path.Combine([root, .. parts[..(part + 1)]]);
            if (new FileInfo(reached).LinkTarget is not { } target)
            {
                part++;
                continue;
            }

            if (++links > MaxLinks)
                throw new IOException($"{reached} leads through more than {MaxLinks} links.");

            // The rest of the path goes on from where the link leads, which is looked at again from its own start.
            string[] rest = parts[(part + 1)..];
            resolved = Path.GetFullPath(Path.Combine([Path.GetFullPath(target, Path.GetDirectoryName(reached)!), .. rest]));
            part = 0;
        }
    }
}
