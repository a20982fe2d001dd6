namespace Tests;

/// <summary>
/// While it lasts, a file stands where the data folder was, so that every write there is refused as on a full disk, even
/// to a user who may write anywhere. The folder comes back as it was.
/// </summary>
public sealed class RefusingFolder : IDisposable
{
    private readonly string _folder;

    public RefusingFolder(string folder)
    {
        _folder = Path.TrimEndingDirectorySeparator(folder);
        Directory.Move(_folder, _folder + ".away");
        File.WriteAllText(_folder, "in the way");
    }

    public void Dispose()
    {
        File.Delete(_folder);
        Directory.Move(_folder + ".away", _folder);
    }
}
