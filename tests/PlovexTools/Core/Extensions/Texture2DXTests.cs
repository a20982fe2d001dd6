/*
 * Checks saving and loading textures in four image formats, and the rules for names, extensions
 * and overwriting. The first test compares a gradient with its reloaded copy, then feeds the
 * decoder cut and altered versions of the same file. The second fills a temporary folder with
 * awkward files and looks at which are loaded, kept or replaced.
 */
using PlovexTools;
using TarnWick.Engine.Rendering;

namespace Tests;

public sealed class Texture2DXTests
{
    /// <summary>
    /// The last value is the largest difference allowed per byte: none for PNG and TGA, 1 for EXR,
    /// 12 for the lossy JPG. JPG stores no alpha, so its picture is opaque.
    /// </summary>
    [Theory]
    [InlineData(Texture2DX.EEncodingType.PNG, ".png", 0.6f, 0)]
    [InlineData(Texture2DX.EEncodingType.TGA, ".tga", 0.6f, 0)]
    [InlineData(Texture2DX.EEncodingType.EXR, ".exr", 0.6f, 1)]
    [InlineData(Texture2DX.EEncodingType.JPG, ".jpg", 1, 12)]
    public void Each_format_reads_back_and_a_damaged_file_never_throws(
        Texture2DX.EEncodingType type, string extension, float alpha, int slack)
    {
        using var folder = new TempFolder();
        Texture picture = Texture.FromPixels(48, 32, (x, y) => new Color(x / 48f, y / 32f, 0.2f, alpha));

        Assert.True(Texture2DX.SaveTexture2D(picture, folder.Path, "a", "b", "c", type, eraseIfExist: false));
        Texture loaded = Texture2DX.LoadTexture2D(Path.Combine(folder.Path, "abc" + extension))!;
        Assert.Equal((48, 32), (loaded.Width, loaded.Height));
        Assert.InRange(picture.Bytes.Zip(loaded.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, slack);

        byte[] file = picture.EncodeTo(type);
        Assert.Null(Texture.Decode(file[..6]));
        // Cuts the file at each of the first 400 positions and flips the top and bottom bit of the
        // byte there. Results are dropped, as a null or a wrong picture is fine and an exception
        // is not.
        for (int i = 0; i < 400 && i < file.Length; i++)
        {
            _ = Texture.Decode(file[..i]);
            _ = Texture.Decode([.. file[..i], (byte)(file[i] ^ 0x81), .. file[(i + 1)..]]);
        }
    }

    [Fact]
    public void Only_known_extensions_count_and_a_file_is_kept_unless_it_may_be_erased()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "one.png");
        File.WriteAllBytes(Path.Combine(folder.Path, "loud.PNG"), new Texture(1, 1).Encode(ImageFormat.Png));
        File.WriteAllText(Path.Combine(folder.Path, "text.tga"), "This is not a picture at all.");

        // An extension without an encoder is refused even when erasing is allowed.
        Assert.False(Texture2DX.SaveTexture2D(new Texture(2, 2), folder.Path, "one.bmp", eraseIfExist: true));
        Assert.True(Texture2DX.SaveTexture2D(new Texture(2, 2), path, eraseIfExist: false));
        Assert.False(Texture2DX.SaveTexture2D([1], path, eraseIfExist: false));
        // Width 2 identifies one.png. The one-pixel loud.PNG and the text posing as a TGA must
        // yield no texture.
        Assert.Equal(2, Assert.Single(Texture2DX.LoadAllTexture2D(folder.Path, "other*")!).Width);
        Assert.Null(Texture2DX.LoadAllTexture2D(path + ".missing"));
        Assert.True(Texture2DX.SaveTexture2D([1], path, eraseIfExist: true));
        Assert.Equal([1], File.ReadAllBytes(path));
    }
}
