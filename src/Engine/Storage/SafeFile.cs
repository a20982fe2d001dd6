using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace TarnWick.Engine;

/// <summary>
/// The one way in which the game opens a file to write it. A link found at the path is never followed: anything that a
/// link there points at stays as it was, and the game writes a file of its own in the link's place.
/// </summary>
public static partial class SafeFile
{
    /// <summary>
    /// Unbuffered, so that a caller that writes small pieces wraps it in a <see cref="BufferedStream"/>. Without
    /// <paramref name="append"/> the file starts empty. A folder in the file's place is a refusal of the disk.
    /// </summary>
    public static FileStream OpenToWrite(string path, bool append = false)
    {
        if (append && OpenExisting(path) is { } existing)
        {
            existing.Seek(0, SeekOrigin.End);
            return existing;
        }

        // Unlinking removes a link itself, not what it points at. Creating with CreateNew fails on any entry, a link
        // included, so one planted between the two steps is refused rather than followed.
        if (!Directory.Exists(path) || IsLink(path))
            File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>True for a symbolic link or another kind of reparse point, whether or not its target exists.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Null when there is no plain file at the path to add to.</summary>
    private static FileStream? OpenExisting(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // Links there need privileges to be made, and are replaced as elsewhere.
            return File.Exists(path) && !IsLink(path)
                ? new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read, bufferSize: 0)
                : null;
        }

        // Refused by the system itself when the path is a link, so that no link can be swapped in after a check.
        int descriptor = Open(path, WriteOnly | NoFollow | CloseOnExec);
        if (descriptor >= 0)
            return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);

        int error = Marshal.GetLastPInvokeError();
        if (IsLink(path) || !Path.Exists(path))
            return null;
        throw new IOException($"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    private const int WriteOnly = 1;

    private static int NoFollow => OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.OSArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Never given a creation flag, so that the mode argument, passed differently by each system, is not needed.</summary>
    private static int Open(string path, int flags) => OperatingSystem.IsMacOS() ? OpenOnMac(path, flags) : OpenOnLinux(path, flags);

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenOnLinux(string path, int flags);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenOnMac(string path, int flags);
}
