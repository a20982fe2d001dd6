namespace TarnWick;

/// <summary>The data folder, held by this run alone. The system drops the lock with the process, however that ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (FullPath, _lock) = (path, held);

    public string FullPath { get; }

    /// <exception cref="LaunchException">The folder cannot be written, or another run holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var storage = new Storage(Directory.CreateDirectory(path).FullName);

            // An earlier run's lock file can be writable in a folder that no longer is.
            string probe = Path.Combine(storage.Root, Path.GetRandomFileName());
            if (storage.Write(probe, ReadOnlyMemory<byte>.Empty, flush: false) is { } failure)
                throw new IOException(failure);
            storage.Delete(probe);

            FileStream held = storage.Lock(Path.Combine(storage.Root, ".lock"), out string? note)
                ?? throw new LaunchException($"Tarn Wick is already running on the data folder {path}.");

            // The log is not open yet: the note waits for the first frame.
            if (note is not null)
                Application.Post(() => Logger.Warning(note));
            return new(storage.Root, held);
        }
        catch (Exception exception) when (Storage.IsFileError(exception))
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
