namespace TarnWick.Content.Kit;

public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B0E18);
    public static readonly Color Ink = Color.Hex(0x141826);
    public static readonly Color Panel = Color.Hex(0x232A40);
    public static readonly Color Cell = Color.Hex(0x2C3450);
    public static readonly Color Gold = Color.Hex(0xF4CB25);
    public static readonly Color Danger = Color.Hex(0xF02A50);
    public static readonly Color Go = Color.Hex(0x3DCB6C);
    public static readonly Color Violet = Color.Hex(0x7838FB);
    public static readonly Color Orange = Color.Hex(0xF4913A);
    public static readonly Color Blue = Color.Hex(0x2F8FF0);

    /// <summary>Buttons that should not draw the eye.</summary>
    public static readonly Color Slate = Color.Hex(0x48547E);

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Color Muted = Color.Hex(0xAAB3D1);

    /// <summary>Secondary text over the staircase.</summary>
    public static readonly Color Ice = Color.Hex(0xA5E6F5);

    public static readonly Color Shadow = Color.Black.WithAlpha(0.4f);

    /// <summary>Much bluer than <see cref="Ink"/>, so that yellow stairs seen through it do not turn olive.</summary>
    public static readonly Color Backdrop = Color.Hex(0x0B102C).WithAlpha(0.93f);

    /// <summary>The empty part of a gauge. It reads on any ground.</summary>
    public static readonly Color Track = Color.White.WithAlpha(0.22f);
}
