namespace Game.Level;

/// <summary>
/// How plainly a character stands out from the flight behind it, and the shade that it gets when it would not. Distances
/// are in the CIELAB space, where about 2 is the least difference that an eye sees side by side.
/// </summary>
public static class StairContrast
{
    /// <summary>Less than this, and a character some 55 pixels tall gets lost in its stairs.</summary>
    public const float Plain = 30;

    /// <summary>A picture's shaded side, against its lit side: a character is as plain as the less plain of the two.</summary>
    public const float ShadedSide = 0.7f;

    /// <summary>Over light stairs a dusk, over dark ones a glow: whichever sets the character apart the more.</summary>
    public static readonly Color DarkShade = Color.Hex(0x141826).WithAlpha(0.9f), LightShade = Color.White.WithAlpha(0.8f);

    /// <summary>The colour of a flight at that height in the view, a share from its bottom, as the stairs are tinted.</summary>
    public static Color Behind(Color level, float heightInView) =>
        Color.Lerp(level, LevelUtils.GetDarkColor(), Maths.Clamp01(heightInView));

    /// <summary>Clear when the character is plain to see without one.</summary>
    public static Color ShadeFor(Color character, Color backdrop)
    {
        if (Apart(character, backdrop) >= Plain)
            return Color.Clear;

        return Apart(character, Seen(backdrop, DarkShade)) >= Apart(character, Seen(backdrop, LightShade))
            ? DarkShade
            : LightShade;
    }

    /// <summary>How far both sides of a character stand from what lies around it.</summary>
    public static float Apart(Color character, Color around)
    {
        Color shaded = Color.Lerp(Color.Black, character, ShadedSide).WithAlpha(1);
        return MathF.Min(Distance(character, around), Distance(shaded, around));
    }

    /// <summary>What lies right around a character, with its shade laid over the flight.</summary>
    public static Color Seen(Color backdrop, Color shade) => Color.Lerp(backdrop, shade.WithAlpha(1), shade.A).WithAlpha(1);

    public static float Distance(Color a, Color b) => Vector3.Distance(Lab(a), Lab(b));

    private static Vector3 Lab(Color color)
    {
        float r = Linear(color.R), g = Linear(color.G), b = Linear(color.B);
        float x = Pivot((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        float y = Pivot(0.2126f * r + 0.7152f * g + 0.0722f * b);
        float z = Pivot((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static float Pivot(float t) => t > 216 / 24389f ? MathF.Cbrt(t) : (24389 / 27f * t + 16) / 116;
}
