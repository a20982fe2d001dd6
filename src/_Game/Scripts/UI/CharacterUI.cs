/*
 * Copies a character's sprites, colours and sizes onto two canvas images, turning world units into
 * canvas units with one factor. Create sets the head at the height of the body and works out a
 * base position for the pivot; SetOffset adds a shift to it, and both end in PlacePivot.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Game.UI;

/// <summary>Draws a character's head and body on a canvas.</summary>
public sealed class CharacterUI : Component
{
    [Serialized] internal Image _head = null!;
    [Serialized] internal Image _body = null!;
    [Serialized] internal RectTransform _pivot = null!;

    /// <summary>Canvas units to one world unit.</summary>
    [Serialized] internal float _magicSizeFactor = 34;

    /// <summary>
    /// Kept apart from the offset so that each can change without undoing the other: a later Create
    /// keeps the last SetOffset.
    /// </summary>
    [Serialized] internal Vector2 _pivotPosition;
    [Serialized] internal Vector2 _pivotOffset;

    public void Create(CharacterSkin skin)
    {
        (SpriteRenderer head, SpriteRenderer body) = (skin.Head, skin.Body);
        Create(head.Sprite, body.Sprite, head.Color, body.Color, head.Size, body.Size, head.Transform.LocalPosition.X);
    }

    /// <remarks>Sizes and the offset are in world units.</remarks>
    public void Create(
        Sprite? head, Sprite? body, Color headColor, Color bodyColor, Vector2 headSize, Vector2 bodySize, float headOffsetX)
    {
        Dress(_head, head, headColor, headSize);
        Dress(_body, body, bodyColor, bodySize);
        _head.RectTransform.AnchoredPosition = new Vector2(headOffsetX, bodySize.Y) * _magicSizeFactor;
        // Moves the pivot down by half the combined height: a head 1 high and a body 2 high at
        // factor 34 give -51, with the head at 68.
        _pivotPosition = new(0, -(headSize.Y + bodySize.Y) / 2 * _magicSizeFactor);
        PlacePivot();
    }

    public void SetScale(float scale) => _pivot.LocalScale = new(scale);

    public void SetOffset(Vector2 offset)
    {
        _pivotOffset = offset;
        PlacePivot();
    }

    public void SetColor(Color color) => _head.Color = _body.Color = color;

    private void Dress(Image image, Sprite? sprite, Color color, Vector2 size)
    {
        (image.Sprite, image.Color) = (sprite, color);
        image.RectTransform.SizeDelta = size * _magicSizeFactor;
    }

    private void PlacePivot() => _pivot.AnchoredPosition = _pivotPosition + _pivotOffset;
}
