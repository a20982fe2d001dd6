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
            string folder = Directory.CreateDirectory(path).FullName;

            // An earlier run's lock file can be writable in a folder that no longer is.
            string probe = Path.Combine(folder, Path.GetRandomFileName());
            SafeFile.OpenToWrite(probe).Dispose();
            File.Delete(probe);

            return new(folder, File.Open(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new LaunchException($"Tarn Wick is already running on the data folder {path}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>A sharing violation on Windows; EWOULDBLOCK, whose number differs, elsewhere.</summary>
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
