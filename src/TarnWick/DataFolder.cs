namespace TarnWick;

/// <summary>The data folder, held by this run alone. The system drops the lock with the process, however that ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly Storage _storage;
    private FileStream? _lock;

    private DataFolder(Storage storage, FileStream held) => (_storage, _lock) = (storage, held);

    public string FullPath => _storage.Root;

    /// <exception cref="LaunchException">The folder cannot be written, or another run holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var storage = new Storage(Directory.CreateDirectory(path).FullName);

            // An earlier run's lock file can be writable in a folder that no longer is.
            string probe = Path.Combine(storage.Root, Path.GetRandomFileName());
            if (storage.WriteNow(probe, ReadOnlyMemory<byte>.Empty, flush: false) is { } failure)
                throw new IOException(failure);
            storage.DeleteNow(probe);

            FileStream held = storage.Lock(Path.Combine(storage.Root, LockName), out string? note)
                ?? throw new LaunchException($"Tarn Wick is already running on the data folder {path}.");

            // The log is not open yet: the note waits for the first frame.
            if (note is not null)
                Application.Post(() => Logger.Warning(note));
            return new(storage, held);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
    }

    /// <summary>The folder was made anew while the game ran, and its lock went with it: it is taken again.</summary>
    public void Relock()
    {
        _lock?.Dispose();
        _lock = null;
        try
        {
            _lock = _storage.Lock(Path.Combine(_storage.Root, LockName), out string? note);
            if (note is not null)
                Logger.Warning(note);
            if (_lock is null)
                Logger.Error($"Another copy of the game holds the data folder {FullPath}, made anew while this one ran.");
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            Logger.Error($"The data folder {FullPath} cannot be locked again: {exception.Message}");
        }
    }

    public void Dispose() => _lock?.Dispose();
}
