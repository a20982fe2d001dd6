/*
 * Turns textures into image files and back, choosing a codec by the format asked for or by the
 * file's own content. Decode tries EXR, then Skia, then TGA, and gives null for a file that none
 * of them can read. The Skia and TGA paths check the claimed size with IsSaneSize before a texture
 * is made, and ExrCodec applies the same limit.
 */
using SkiaSharp;
using StbImageWriteSharp;
using TgaReader = StbImageSharp;

namespace TarnWick.Engine.Rendering;

internal static class ImageCodecs
{
    /// <summary>A file may claim any size. A larger one is refused before memory is set aside for it.</summary>
    private const long MaxPixels = 1 << 26;

    /// <summary>
    /// PNG is lossless, so this matters only to JPG.
    /// </summary>
    private const int JpgQuality = 85;
    private const int TgaHeaderBytes = 18;

    public static byte[] Encode(Texture texture, ImageFormat format) => format switch
    {
        ImageFormat.Png => EncodeWithSkia(texture, SKEncodedImageFormat.Png),
        ImageFormat.Jpg => EncodeWithSkia(texture, SKEncodedImageFormat.Jpeg),
        ImageFormat.Tga => EncodeTga(texture),
        ImageFormat.Exr => ExrCodec.Encode(texture),
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    /// <summary>TGA comes last, since nothing marks a file as one.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (file.Length == 0)
            return null;
        // The magic number settles it: a damaged EXR gives null and is not offered to the other
        // codecs.
        if (ExrCodec.Recognises(file))
            return ExrCodec.Decode(file);

        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        return codec is null ? DecodeTga(file) : DecodeWithSkia(codec);
    }

    /// <summary>
    /// Each side is checked before the product, which therefore cannot overflow a long. 8192 by
    /// 8192 is exactly the limit.
    /// </summary>
    public static bool IsSaneSize(long width, long height) =>
        width is > 0 and <= MaxPixels && height is > 0 and <= MaxPixels && width * height <= MaxPixels;

    private static byte[] EncodeWithSkia(Texture texture, SKEncodedImageFormat format)
    {
        using SKImage image = SKImage.FromPixelCopy(texture.Layout, texture.Bytes);
        using SKData data = image.Encode(format, JpgQuality);
        return data.ToArray();
    }

    private static Texture? DecodeWithSkia(SKCodec codec)
    {
        if (!IsSaneSize(codec.Info.Width, codec.Info.Height))
            return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        // Skia decodes straight into the texture's memory, in the texture's own layout. Any result
        // but Success gives null, so a picture that breaks off halfway is refused too.
        return texture.WithAddress(address => codec.GetPixels(texture.Layout, address)) == SKCodecResult.Success ? texture : null;
    }

    private static byte[] EncodeTga(Texture texture)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteTga(texture.Bytes, texture.Width, texture.Height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    /// <summary>The TGA library must see nothing else: it tries other formats, and hangs on some damaged JPGs.</summary>
    private static bool HasTgaHeader(byte[] file) => file is [_, 0 or 1, 1 or 2 or 3 or 9 or 10 or 11, ..]
        && file.Length >= TgaHeaderBytes
        && IsSaneSize(BitConverter.ToUInt16(file, 12), BitConverter.ToUInt16(file, 14));

    private static Texture? DecodeTga(byte[] file)
    {
        // This has to come before the library sees the file, both to keep other formats from it
        // and to refuse a huge size.
        if (!HasTgaHeader(file))
            return null;

        try
        {
            // Four components are asked for whatever the file holds, so that the data fills the
            // texture's bytes one for one.
            var image = TgaReader.ImageResult.FromMemory(file, TgaReader.ColorComponents.RedGreenBlueAlpha);
            var texture = new Texture(image.Width, image.Height);
            image.Data.CopyTo(texture.Bytes, 0);
            return texture;
        }
        catch (InvalidOperationException)
        {
            // The library's way of saying that the file is damaged.
            return null;
        }
    }
}
