using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace TarnWick;

/// <summary>The cookies that X clients show a server, from the file that the session keeps them in.</summary>
internal static partial class XAuthority
{
    /// <summary>Such a file holds a few entries. One far larger is not the session's.</summary>
    private const int LargestFile = 1 << 16;

    private const string Variable = "XAUTHORITY";

    /// <summary>Read as a file without a cookie in it.</summary>
    private const string NoCookies = "/dev/null";

    private static string? FilePath =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? path
        : Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home ? Path.Combine(home, ".Xauthority")
        : null;

    /// <summary>The method and the secret of the first entry for the display, or null when there is none to read.</summary>
    public static (byte[] Name, byte[] Data)? For(int display) => FilePath is { } path ? For(display, path) : null;

    public static (byte[] Name, byte[] Data)? For(int display, string path)
    {
        byte[]? file;
        try
        {
            file = Storage.ReadOutside(path, LargestFile, followsLinks: true);
        }
        catch (Exception exception) when (Storage.IsDamage(exception))
        {
            // Without a cookie the server may still let the game in, as it may SDL.
            file = null;
        }

        if (file is null)
            return null;

        byte[] number = Encoding.ASCII.GetBytes(display.ToString(CultureInfo.InvariantCulture));
        var rest = new ReadOnlySpan<byte>(file);
        while (rest.Length >= 2)
        {
            rest = rest[2..];
            if (!(Field(ref rest, out _) && Field(ref rest, out ReadOnlySpan<byte> entry)
                && Field(ref rest, out ReadOnlySpan<byte> name) && Field(ref rest, out ReadOnlySpan<byte> data)))
                return null;
            if (entry.IsEmpty || entry.SequenceEqual(number))
                return (name.ToArray(), data.ToArray());
        }

        return null;
    }

    /// <summary>
    /// The X library reads the file as well, without a bound: a pipe that no one writes to holds it for good, and a device
    /// such as /dev/zero never ends. In place of any such thing it is given an empty file, as are the game's own copies,
    /// and they connect without a cookie, as the game would have to anyway. Called before SDL or a copy starts.
    /// </summary>
    public static void KeepFromHazards()
    {
        if (FilePath is not { } path || path == NoCookies || Storage.HazardAt(path) is not { } hazard)
            return;

        Logger.Warning($"The display's cookies would be read from {path}, which is {hazard}: the game connects without one");

        // The runtime keeps the variables of its own processes apart from those that the C library reads.
        Environment.SetEnvironmentVariable(Variable, NoCookies);
        if (setenv(Variable, NoCookies, replace: 1) != 0)
            throw new LaunchException($"Cannot set {Variable} aside: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}", isDisplayFailure: true);
    }

    /// <summary>A length of two bytes, most significant first, and as many bytes.</summary>
    private static bool Field(ref ReadOnlySpan<byte> rest, out ReadOnlySpan<byte> field)
    {
        field = default;
        if (rest.Length < 2 || BinaryPrimitives.ReadUInt16BigEndian(rest) is var length && rest.Length < 2 + length)
            return false;

        field = rest.Slice(2, length);
        rest = rest[(2 + length)..];
        return true;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int replace);
}
