using TarnWick.Engine.Rendering;

namespace PlovexTools;

/// <summary>Textures to and from image files. Extensions count only in lower case.</summary>
public static class Texture2DX
{
    /// <summary>In the order of <see cref="EEncodingType"/>.</summary>
    private static readonly (string Extension, ImageFormat Format)[] Encodings =
        [(".exr", ImageFormat.Exr), (".jpg", ImageFormat.Jpg), (".png", ImageFormat.Png), (".tga", ImageFormat.Tga)];

    public enum EEncodingType : byte
    {
        EXR,
        JPG,
        PNG,
        TGA,
        None,
    }

    public static byte[] EncodeTo(this Texture texture2D, EEncodingType encodingType) =>
        encodingType < EEncodingType.None ? texture2D.Encode(Encodings[(int)encodingType].Format) : [];

    public static EEncodingType ToEncodingExt(this string extStr) =>
        Array.FindIndex(Encodings, encoding => encoding.Extension == extStr) is >= 0 and int index
            ? (EEncodingType)index
            : EEncodingType.None;

    public static string ToExtStr(this EEncodingType pEncodingType) =>
        pEncodingType < EEncodingType.None ? Encodings[(int)pEncodingType].Extension : "";

    /// <summary>Null for a missing file, an unknown extension, or contents that are not a picture.</summary>
    public static Texture? LoadTexture2D(string fullPath) => TypeOf(fullPath) != EEncodingType.None
        ? Storage.LoadOutside(fullPath, Storage.PictureBytes, Texture.Decode, $"Could not read the picture {fullPath}")
        : null;

    public static Texture? LoadTexture2D(string fullPath, EEncodingType encodingType) =>
        LoadTexture2D(fullPath + encodingType.ToExtStr());

    public static Texture? LoadTexture2D(string directoryPath, string fileName) =>
        LoadTexture2D(Path.Join(directoryPath, fileName));

    public static Texture? LoadTexture2D(string directoryPath, string fileName, EEncodingType encodingType) =>
        LoadTexture2D(Path.Join(directoryPath, fileName), encodingType);

    /// <summary>
    /// Every picture directly in the folder; the pattern does not narrow them. Null when there is no such folder.
    /// </summary>
    public static List<Texture>? LoadAllTexture2D(string directoryPath, string? fileNamePatern = null) =>
        Directory.Exists(directoryPath)
            ? [.. Directory.EnumerateFiles(directoryPath).Select(LoadTexture2D).OfType<Texture>()]
            : null;

    /// <summary>False when there is nothing to write or the file is to be kept. A refusal of the disk is thrown.</summary>
    public static bool SaveTexture2D(byte[]? texture2DAsBytes, string fullPath, bool eraseIfExist)
    {
        if (texture2DAsBytes is null or [] || (!eraseIfExist && File.Exists(fullPath)))
            return false;

        Storage.WriteOutside(fullPath, texture2DAsBytes);
        return true;
    }

    /// <summary>Adds the type's extension to the path.</summary>
    public static bool SaveTexture2D(Texture? texture2D, string fullPath, EEncodingType encodingType, bool eraseIfExist) =>
        texture2D.IsAlive() && SaveTexture2D(texture2D.EncodeTo(encodingType), fullPath + encodingType.ToExtStr(), eraseIfExist);

    public static bool SaveTexture2D(
        Texture? texture2D, string directoryPath, string fileName, EEncodingType encodingType, bool eraseIfExist) =>
        SaveTexture2D(texture2D, Path.Join(directoryPath, fileName), encodingType, eraseIfExist);

    public static bool SaveTexture2D(
        Texture? texture2D,
        string directoryPath,
        string fileNamePrefix,
        string fileName,
        string fileNameSuffix,
        EEncodingType encodingType,
        bool eraseIfExist) =>
        SaveTexture2D(texture2D, directoryPath, fileNamePrefix + fileName + fileNameSuffix, encodingType, eraseIfExist);

    /// <summary>The path's own extension chooses the type.</summary>
    public static bool SaveTexture2D(Texture? texture2D, string fullPath, bool eraseIfExist) =>
        texture2D.IsAlive() && SaveTexture2D(texture2D.EncodeTo(TypeOf(fullPath)), fullPath, eraseIfExist);

    public static bool SaveTexture2D(Texture? texture2D, string directoryPath, string fileName, bool eraseIfExist) =>
        SaveTexture2D(texture2D, Path.Join(directoryPath, fileName), eraseIfExist);

    public static bool SaveTexture2D(
        Texture? texture2D,
        string directoryPath,
        string fileNamePrefix,
        string fileName,
        string fileNameSuffix,
        bool eraseIfExist) =>
        SaveTexture2D(texture2D, directoryPath, fileNamePrefix + fileName + fileNameSuffix, eraseIfExist);

    private static EEncodingType TypeOf(string path) => Path.GetExtension(path).ToEncodingExt();
}
