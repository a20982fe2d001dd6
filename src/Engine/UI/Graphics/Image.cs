using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>A sprite or, without one, a rectangle that may be rounded. Either can be filled in part.</summary>
public sealed partial class Image : Graphic, ILayoutElement
{
    [field: Serialized] public Sprite? Sprite { get; set; }

    [field: Serialized] public ImageMode Mode { get; set; }

    /// <summary>A simple sprite keeps its proportions, centred in the rectangle.</summary>
    [field: Serialized] public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to one SVG unit, for borders and tiles.</summary>
    [field: Serialized] public float DetailScale { get; set; } = 1;

    /// <summary>Without a sprite. Half the shorter side, or more, makes a pill or a disc.</summary>
    [field: Serialized] public float CornerRadius { get; set; }

    /// <summary>Without a sprite: above 0, only a frame of this thickness is drawn.</summary>
    [field: Serialized] public float FrameWidth { get; set; }

    [field: Serialized] public FillMethod FillMethod { get; set; }

    [field: Serialized]
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public float PreferredWidth => NaturalSize.X;

    public float PreferredHeight => NaturalSize.Y;

    private Vector2 NaturalSize => Mode == ImageMode.Simple && Sprite is not null ? Sprite.PixelSize : Vector2.Zero;

    internal override void Draw(Painter painter, Color tint)
    {
        Color color = Color * tint;
        Rect area = Area();
        if (FillAmount <= 0 || area is not { Width: > 0, Height: > 0 } || !painter.CanSee(area))
            return;

        if (FillAmount >= 1)
            DrawWhole(painter, area, color);
        else if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            DrawSector(painter, area, color);
        else
            DrawBar(painter, area, color);
    }

    /// <summary>A simple sprite's frame takes the rectangle, and the rest of its picture stands out.</summary>
    private Rect Area()
    {
        Rect rect = RectTransform.Rect;
        if (Sprite is null || Mode != ImageMode.Simple)
            return rect;

        Vector2 scale = rect.Size / Sprite.Frame.Size;
        if (PreserveAspect)
            scale = new(MathF.Min(scale.X, scale.Y));
        return Rect.Around(rect.Center + (Sprite.Bounds.Center - Sprite.Frame.Center) * scale, Sprite.Bounds.Size * scale);
    }

    private void DrawWhole(Painter painter, Rect area, Color color)
    {
        if (Sprite is null)
            painter.DrawRounded(area, CornerRadius, color, FrameWidth);
        else if (Mode == ImageMode.Sliced)
            painter.DrawSliced(Sprite, area, color, Sprite.PixelsPerUnit * DetailScale);
        else if (Mode == ImageMode.Tiled)
            painter.DrawTiled(Sprite, area, color, Sprite.PixelSize * DetailScale);
        else
            painter.DrawSprite(Sprite, area, color);
    }
}
