using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace TarnWick;

/// <summary>The cookies that X clients show a server, from the file that the session keeps them in.</summary>
internal static class XAuthority
{
    /// <summary>Such a file holds a few entries. One far larger is not the session's.</summary>
    private const int LargestFile = 1 << 16;

    private static string? FilePath =>
        Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } path ? path
        : Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home ? Path.Combine(home, ".Xauthority")
        : null;

    /// <summary>The method and the secret of the first entry for the display, or null when there is none to read.</summary>
    public static (byte[] Name, byte[] Data)? For(int display) => FilePath is { } path ? For(display, path) : null;

    public static (byte[] Name, byte[] Data)? For(int display, string path)
    {
        byte[] file;
        try
        {
            using FileStream stream = File.OpenRead(path);
            if (stream.Length > LargestFile)
                return null;
            file = new byte[stream.Length];
            stream.ReadExactly(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a cookie the server may still let the game in, as it may SDL.
            return null;
        }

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
}
