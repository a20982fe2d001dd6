namespace Playtest;

/// <summary>A new, empty folder, such as a data folder for one run, deleted with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
