/*
 * Chooses the file format that Texture.Encode writes; Texture.Decode takes only the bytes.
 */
namespace TarnWick.Engine.Rendering;

public enum ImageFormat
{
    Png,
    Jpg,
    Tga,
    Exr,
}
