/*
 * Makes a new temporary folder and deletes it with its contents on disposal.
 */
namespace Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tarnwick-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
