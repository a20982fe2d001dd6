namespace TarnWick.Platform;

/// <summary>Hands a page or a file to the program that the desktop has for it.</summary>
public interface ISystemOpener
{
    /// <param name="onFailed">Runs on the main thread when nothing took the target, after the reason has been logged.</param>
    void Open(Uri target, Action onFailed);
}
