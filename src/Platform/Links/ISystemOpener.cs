namespace TarnWick.Platform;

/// <summary>Hands a page or a file to the program that the desktop has for it.</summary>
public interface ISystemOpener
{
    /// <summary>Logs a failure itself.</summary>
    void Open(Uri target);
}
