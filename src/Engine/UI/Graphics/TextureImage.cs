using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

/// <summary>A texture stretched over the rectangle; a plain rectangle without one.</summary>
public sealed class TextureImage : Graphic
{
    private Sprite? _sprite;

    [field: Serialized] public Texture? Texture { get; set; }

    internal override void Draw(Painter painter, Color tint)
    {
        if (_sprite?.Texture != Texture)
            _sprite = Texture is null ? null : Sprite.FromTexture(Texture);
        painter.DrawSprite(_sprite, RectTransform.Rect, Color * tint);
    }
}
