/*
 * Gives the interface its pictures by name, and a sheet of four of them for use inside text. Each
 * picture property passes its own name to Get, which asks Art for it under the Icons folder. The
 * sheet is built from those properties on first use and then kept.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;

namespace TarnWick.Content.Kit;

/// <summary>Square pictures. The coin, heart, trophy and gift have their colours; the rest are white, to tint.</summary>
public static class Icons
{
    /// <summary>Markup for the coin within any of the kit's labels.</summary>
    public const string InlineCoin = "<voffset=-0.13em><size=125%><sprite index=\"0\"></size></voffset>";

    /// <summary>
    /// The coin must stay first, because InlineCoin refers to it by index 0. Add new entries at the
    /// end, so that markup using an index keeps its picture.
    /// </summary>
    public static SpriteSheet Inline => field ??= new(("coin", Coin), ("video", Video), ("heart", Heart), ("skull", Skull));

    public static Sprite Back => Get(nameof(Back));
    public static Sprite Check => Get(nameof(Check));
    public static Sprite Close => Get(nameof(Close));
    public static Sprite Coin => Get(nameof(Coin));
    public static Sprite Crosshair => Get(nameof(Crosshair));
    public static Sprite Gear => Get(nameof(Gear));
    public static Sprite Gift => Get(nameof(Gift));
    public static Sprite Heart => Get(nameof(Heart));
    public static Sprite Lock => Get(nameof(Lock));
    public static Sprite Music => Get(nameof(Music));
    public static Sprite Next => Get(nameof(Next));
    public static Sprite People => Get(nameof(People));
    public static Sprite Play => Get(nameof(Play));
    public static Sprite Retry => Get(nameof(Retry));
    public static Sprite Share => Get(nameof(Share));
    public static Sprite Shield => Get(nameof(Shield));
    public static Sprite Skull => Get(nameof(Skull));
    public static Sprite Sound => Get(nameof(Sound));
    public static Sprite Spinner => Get(nameof(Spinner));
    public static Sprite Star => Get(nameof(Star));
    public static Sprite Trophy => Get(nameof(Trophy));
    public static Sprite Vibration => Get(nameof(Vibration));
    public static Sprite Video => Get(nameof(Video));

    /// <summary>
    /// The property's name is part of the path: Coin loads "Icons/Coin". Renaming a property
    /// therefore means renaming its art too.
    /// </summary>
    private static Sprite Get(string name) => Art.Get($"Icons/{name}");
}
