using System.Text;

namespace TarnWick.Engine;

/// <summary>Writes beside a file and then replaces it in one step, so that a crash leaves the old contents or the new.</summary>
public static class AtomicFile
{
    /// <summary>In UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Creates the folder when it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Where <see cref="SetAside"/> keeps a file.</summary>
    public static string SetAsidePath(string path) => path + ".corrupt";

    /// <summary>
    /// Keeps a copy of an unreadable file, which the next write would otherwise wipe out. A refusal of the disk is thrown.
    /// </summary>
    public static void SetAside(string path)
    {
        try
        {
            File.Copy(path, SetAsidePath(path), overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // A locked or forbidden file cannot be copied, yet a write could still replace it. Renaming needs no reading.
            File.Move(path, SetAsidePath(path), overwrite: true);
        }
    }

    /// <summary>True for the ways in which a disk refuses, as opposed to a fault of the program.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
