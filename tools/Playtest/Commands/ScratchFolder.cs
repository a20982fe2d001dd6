namespace Playtest;

/// <summary>A data folder for one run.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("playtest-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
