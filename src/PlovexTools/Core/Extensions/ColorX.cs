using TarnWick.Engine.Rendering;

namespace PlovexTools.Core.Extensions;

public static class ColorX
{
    /// <summary>Reads "RRGGBB", without a leading "#". The colour is opaque.</summary>
    public static Color HexToColor(string s) => Color.Hex(Convert.ToInt32(s[..6], 16));

    /// <summary>The other colour, at this one's alpha.</summary>
    public static Color WithColor(this Color color, Color other) => other.WithAlpha(color.A);

    public static Color WithAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static Texture ToTexture2D(this Color color, int width, int height) =>
        Texture.FromPixels(width, height, (_, _) => color);
}
