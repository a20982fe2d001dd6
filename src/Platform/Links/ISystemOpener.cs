namespace TarnWick.Platform;

/// <summary>Hands a page or a file to the program that the desktop has for it.</summary>
public interface ISystemOpener
{
    /// <param name="ended">
    /// Runs on the main thread once the opener is done with the target, with whether something took it; after the reason
    /// has been logged when nothing did.
    /// </param>
    void Open(Uri target, Action<bool> ended);
}
