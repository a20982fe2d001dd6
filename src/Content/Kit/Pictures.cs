using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Shapes, pictures and decoration. Only the backdrop catches fingers.</summary>
public static class Pictures
{
    /// <summary>So that it still covers the screen while a transition shrinks or shifts the body.</summary>
    private const float BackdropOverhang = 400;

    public static Image AddPanel(this Component parent, float width, float height, Color? color = null, float radius = 36) =>
        parent.AddElement("Panel", width, height).Attach(new Image { Color = color ?? Palette.Panel, CornerRadius = radius });

    /// <summary>A panel with round ends, or a disc.</summary>
    public static Image AddPill(this Component parent, float width, float height, Color color) =>
        parent.AddPanel(width, height, color, radius: MathF.Min(width, height) / 2);

    /// <summary>A line just inside a panel's edge.</summary>
    public static Image AddFrame(this Image panel, Color color, float width = 6) =>
        panel.AddGroup("Frame").Attach(new Image { Color = color, CornerRadius = panel.CornerRadius, FrameWidth = width });

    /// <summary>Dims the whole screen, and keeps fingers from all that lies beneath.</summary>
    public static Image AddBackdrop(this Component parent, Color? color = null) => parent.AddGroup("Backdrop")
        .Filling(-BackdropOverhang).Attach(new Image { Color = color ?? Palette.Backdrop, IsTarget = true });

    /// <summary>Any sprite, as large as fits the box. Until it has a sprite it is a plain rectangle.</summary>
    public static Image AddPicture(this Component parent, Sprite? sprite, float width, float height) =>
        parent.AddElement("Picture", width, height).Attach(new Image { Sprite = sprite, PreserveAspect = true });

    public static Image AddIcon(this Component parent, Sprite icon, float size, Color? color = null) => parent
        .AddElement("Icon", size, size).Attach(new Image { Sprite = icon, PreserveAspect = true, Color = color ?? Color.White });

    /// <summary>An icon on a disc. Returns the disc.</summary>
    public static Image AddEmblem(this Component parent, Sprite icon, float size, Color disc, Color? iconColor = null)
    {
        Image emblem = parent.AddPill(size, size, disc).Named("Emblem");
        emblem.AddIcon(icon, size * 0.6f, iconColor);
        return emblem;
    }

    /// <summary>The mark of something done or taken.</summary>
    public static Image AddTick(this Component parent, float size) =>
        parent.AddEmblem(Icons.Check, size, Palette.Go).Playing(Motions.PopIn);

    public static Image AddGlow(this Component parent, float size, Color color) =>
        parent.AddIcon(Art.Get("Kit/Glow"), size, color).Named("Glow");

    /// <summary>Slowly turning rays over a glow. The reward goes on as a child, or as a later sibling.</summary>
    public static RectTransform AddRays(this Component parent, float size, Color? color = null)
    {
        Color light = color ?? Palette.Gold;
        RectTransform rays = parent.AddElement("Rays", size, size);
        rays.AddIcon(Art.Get("Kit/Rays"), size, light.WithAlpha(0.55f)).Spinning(-18);
        rays.AddGlow(size * 0.8f, light.WithAlpha(0.6f));
        return rays;
    }

    /// <summary>A throbbing red tag on the parent's upper right corner: "!", a count, "NEW".</summary>
    public static Image AddBadge(this Component parent, string text = "!", Color? color = null)
    {
        const float Height = 60;
        Image badge = parent.AddPill(Height + 28 * Math.Max(text.Length - 1, 0), Height, color ?? Palette.Danger).Named("Badge");
        badge.AddFrame(Color.White, width: 5);
        badge.AddText(text, TextStyle.Body with { Size = 32 });
        return badge.AtTopRight(14, 10).Playing(Motions.Throb);
    }

    /// <summary>Anticlockwise, on real time.</summary>
    public static T Spinning<T>(this T element, float degreesPerSecond)
        where T : Component
    {
        element.Attach(new AutoRotator { _mode = AutoRotator.Modes.UnscaledTime, _angularSpeed = degreesPerSecond });
        return element;
    }
}
