/*
 * Draws one sprite, tinted, flipped and optionally cut by a mask, through the painter it is
 * handed. Draw sets the painter's matrix, then reaches DrawSprite directly or through DrawMasked,
 * which wraps the same call in two clips. Drawing and LocalBounds share Area, so a change to it
 * moves both.
 */
namespace TarnWick.Engine.Rendering;

public sealed class SpriteRenderer : Renderer, ITinted
{
    [Serialized] private Vector2? _size;

    /// <summary>Nothing is drawn without one; <see cref="Sprite.White"/> is the plain rectangle.</summary>
    [field: Serialized] public Sprite? Sprite { get; set; }

    [field: Serialized] public Color Color { get; set; } = Color.White;

    [field: Serialized] public SpriteDrawMode DrawMode { get; set; }

    [field: Serialized] public bool FlipX { get; set; }

    [field: Serialized] public bool FlipY { get; set; }

    /// <summary>Has no effect while it is switched off.</summary>
    [field: Serialized] public SpriteMask? Mask { get; set; }

    /// <summary>The drawn size of the sliced and tiled modes. Until it is set, it is the sprite's own.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Frame.Size ?? Vector2.Zero;
        set => _size = value;
    }

    internal override Rect? LocalBounds => Area.Transformed(Flip);

    /// <summary>
    /// Simple ignores Size. Otherwise the bounds stretch with the frame: a 1 by 1 frame in 1 by 2
    /// bounds, at Size 2 by 2, gives 2 by 4.
    /// </summary>
    private Rect Area => Sprite is null ? default : DrawMode == SpriteDrawMode.Simple ? Sprite.Bounds : Sprite.BoundsAt(Size);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        // Flip comes first, so the sprite is mirrored about its own pivot.
        painter.Matrix = Flip * Transform.DrawnProjection;
        if (Mask is { IsActiveAndEnabled: true })
            DrawMasked(painter, Sprite, Mask);
        else
            DrawSprite(painter, Sprite);
    }

    private void DrawMasked(Painter painter, Sprite sprite, SpriteMask mask)
    {
        // The mask has its own transform, so the matrix is swapped while its shape is pushed and
        // put back before the sprite is drawn.
        Matrix3x2 own = painter.Matrix;
        painter.PushLimit(Area);
        painter.Matrix = mask.Transform.DrawnProjection;
        painter.PushMask(mask.Sprite, mask.Sprite.Bounds);
        painter.Matrix = own;
        DrawSprite(painter, sprite);
        painter.PopMask();
        painter.PopClip();
    }

    private void DrawSprite(Painter painter, Sprite sprite)
    {
        // Outside tiled mode an offset also goes through tiling, with one tile as large as the
        // area, and takes precedence over slicing.
        if (DrawMode == SpriteDrawMode.Tiled)
            painter.DrawTiled(sprite, Area, Color, sprite.Bounds.Size, TextureOffset);
        else if (TextureOffset != Vector2.Zero)
            painter.DrawTiled(sprite, Area, Color, Area.Size, TextureOffset);
        else if (DrawMode == SpriteDrawMode.Sliced)
            painter.DrawSliced(sprite, Area, Color);
        else
            painter.DrawSprite(sprite, Area, Color);
    }
}
