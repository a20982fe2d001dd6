/*
 * Converts between textures and EXR files. Encode writes the header, a table of line offsets and
 * then the lines, each holding its channels one after another as half floats. Decode expects a
 * file that Recognises has accepted, gathers the header's attributes by name, and reads only the
 * layouts it can handle. ToLight and ToColor are inverses that carry colours between the texture's
 * sRGB shades with plain alpha and the file's premultiplied linear light.
 */
using System.Text;

namespace TarnWick.Engine.Rendering;

/// <summary>EXR files of uncompressed scan lines. Their values are linear light, premultiplied by alpha.</summary>
internal static class ExrCodec
{
    private const int Version = 2;
    private const int HalfType = 1;
    private const int FloatType = 2;

    /// <summary>A file keeps its channels in alphabetical order.</summary>
    private static readonly string[] Channels = ["A", "B", "G", "R"];

    private static ReadOnlySpan<byte> Magic => [0x76, 0x2F, 0x31, 0x01];

    public static bool Recognises(ReadOnlySpan<byte> file) => file.StartsWith(Magic);

    public static byte[] Encode(Texture texture)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, texture.Width, texture.Height);

        // Two bytes for each half float.
        int lineBytes = texture.Width * Channels.Length * 2;
        // The table holds one long for each line and comes before the first of them. Each line is
        // preceded by two ints, its number and its byte count, so at a width of 10 the lines take
        // 80 bytes and start 88 apart.
        long firstLine = file.Position + (long)texture.Height * sizeof(long);
        for (long line = 0; line < texture.Height; line++)
            writer.Write(firstLine + line * (2 * sizeof(int) + lineBytes));

        for (int line = 0; line < texture.Height; line++)
        {
            writer.Write(line);
            writer.Write(lineBytes);
            foreach (string channel in Channels)
            {
                for (int x = 0; x < texture.Width; x++)
                    writer.Write((Half)ToLight(texture.GetPixel(x, texture.Height - 1 - line))[IndexOf(channel)]);
            }
        }

        return file.ToArray();
    }

    /// <summary>Null for a file that is damaged, compressed or tiled.</summary>
    public static Texture? Decode(byte[] file)
    {
        // The stream starts after the magic number, so the array must be at least that long.
        using var reader = new BinaryReader(new MemoryStream(file, Magic.Length, file.Length - Magic.Length));
        try
        {
            // The whole int is compared. The flags share it with the version, so a tiled file,
            // which sets one, is refused here.
            return reader.ReadInt32() == Version ? ReadImage(reader) : null;
        }
        catch (EndOfStreamException)
        {
            return null;
        }
    }

    private static void WriteHeader(BinaryWriter writer, int width, int height)
    {
        static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');
        static byte[] Ints(params int[] values) => [.. values.SelectMany(BitConverter.GetBytes)];
        void Attribute(string name, string type, byte[] value) =>
            writer.Write([.. Text(name), .. Text(type), .. Ints(value.Length), .. value]);

        writer.Write([.. Magic, .. Ints(Version)]);
        // Each channel has its name, its type, an int of zero and a sampling step of 1 in x and y.
        // A zero byte ends the list.
        Attribute("channels", "chlist", [.. Channels.SelectMany(name => Text(name).Concat(Ints(HalfType, 0, 1, 1))), 0]);
        Attribute("compression", "compression", [0]);
        Attribute("dataWindow", "box2i", Ints(0, 0, width - 1, height - 1));
        Attribute("displayWindow", "box2i", Ints(0, 0, width - 1, height - 1));
        Attribute("lineOrder", "lineOrder", [0]);
        Attribute("pixelAspectRatio", "float", BitConverter.GetBytes(1f));
        Attribute("screenWindowCenter", "v2f", Ints(0, 0));
        Attribute("screenWindowWidth", "float", BitConverter.GetBytes(1f));
        // An empty name ends the header, which is what the loop in ReadImage stops at.
        writer.Write((byte)0);
    }

    private static Texture? ReadImage(BinaryReader reader)
    {
        Dictionary<string, byte[]> header = [];
        while (ReadText(reader) is { Length: > 0 } name)
        {
            _ = ReadText(reader);
            // The claimed length is capped by the stream's, so a damaged one cannot ask for
            // gigabytes. If the bytes run out, the next read throws and Decode returns null.
            header[name] = reader.ReadBytes((int)Math.Min(reader.ReadUInt32(), reader.BaseStream.Length));
        }

        if (header.GetValueOrDefault("compression") is not [0]
            || header.GetValueOrDefault("dataWindow") is not { Length: 16 } window
            || ReadChannels(header.GetValueOrDefault("channels", [])) is not { Count: > 0 } channels)
        {
            return null;
        }

        // The window is left, top, right and bottom, with both ends included: 0, 0, 9, 4 is 10 by
        // 5. Longs keep extreme corners from overflowing.
        long top = BitConverter.ToInt32(window, 4), height = BitConverter.ToInt32(window, 12) - top + 1;
        long width = (long)BitConverter.ToInt32(window, 8) - BitConverter.ToInt32(window, 0) + 1;
        // A pixel takes at least two bytes, so a file with fewer bytes than pixels is refused
        // before the texture is made.
        if (!ImageCodecs.IsSaneSize(width, height) || width * height > reader.BaseStream.Length)
            return null;

        // The table of offsets is not needed: each line says which it is.
        reader.BaseStream.Position += height * sizeof(long);
        var texture = new Texture((int)width, (int)height);
        for (int i = 0; i < height; i++)
        {
            // Line numbers count from the window's top, which need not be zero, and may come in
            // any order.
            long line = reader.ReadInt32() - top;
            if (line < 0 || line >= height)
                return null;

            _ = reader.ReadInt32();
            ReadLine(reader, channels, texture, (int)(height - 1 - line));
        }

        return texture;
    }

    /// <summary>
    /// Null if a channel is neither half nor float, or is subsampled. Channels of other names stay
    /// in the list with index -1, because their bytes must still be read past. A list that breaks
    /// off throws, which Decode turns into null.
    /// </summary>
    private static List<(int Index, bool IsHalf)>? ReadChannels(byte[] list)
    {
        using var reader = new BinaryReader(new MemoryStream(list));
        List<(int, bool)> channels = [];
        while (ReadText(reader) is { Length: > 0 } name)
        {
            (int type, _, int xStep, int yStep) =
                (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (type is not (HalfType or FloatType) || xStep != 1 || yStep != 1)
                return null;
            channels.Add((IndexOf(name), type == HalfType));
        }

        return channels;
    }

    private static void ReadLine(BinaryReader reader, List<(int Index, bool IsHalf)> channels, Texture texture, int y)
    {
        var light = new Vector4[texture.Width];
        // Alpha starts at 1, so a file without an A channel comes out opaque.
        Array.Fill(light, Vector4.UnitW);
        foreach ((int index, bool isHalf) in channels)
        {
            for (int x = 0; x < light.Length; x++)
            {
                float value = isHalf ? (float)reader.ReadHalf() : reader.ReadSingle();
                if (index >= 0)
                    light[x][index] = value;
            }
        }

        for (int x = 0; x < light.Length; x++)
            texture.SetPixel(x, y, ToColor(light[x]));
    }

    /// <summary>
    /// Reads up to a zero byte and consumes it. A stream that ends first throws
    /// EndOfStreamException.
    /// </summary>
    private static string ReadText(BinaryReader reader)
    {
        var text = new StringBuilder();
        while (reader.ReadByte() is not 0 and byte letter)
            text.Append((char)letter);
        return text.ToString();
    }

    /// <summary>The channel's place in red, green, blue, alpha; -1 for any other.</summary>
    private static int IndexOf(string channel) => channel is [char letter] ? "RGBA".IndexOf(letter) : -1;

    /// <summary>
    /// Alpha is linear already and only multiplies: a red of 0.5 at alpha 0.5 becomes about 0.214,
    /// then 0.107.
    /// </summary>
    private static Vector4 ToLight(Color color)
    {
        static float Linear(float shade) => shade <= 0.04045f ? shade / 12.92f : MathF.Pow((shade + 0.055f) / 1.055f, 2.4f);

        return new Vector4(Linear(color.R), Linear(color.G), Linear(color.B), 1) * color.A;
    }

    private static Color ToColor(Vector4 light)
    {
        static float Shade(float linear) =>
            linear <= 0.0031308f ? linear * 12.92f : 1.055f * MathF.Pow(linear, 1 / 2.4f) - 0.055f;

        // The premultiplying is undone before the curve is applied. Without alpha there is nothing
        // to divide by, so the pixel is clear.
        return light.W > 0
            ? new(Shade(light.X / light.W), Shade(light.Y / light.W), Shade(light.Z / light.W), light.W)
            : Color.Clear;
    }
}
