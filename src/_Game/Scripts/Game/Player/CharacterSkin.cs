/*
 * Keeps a character's head and body renderers together, so that other components can tint, measure
 * or re-dress them, along with the hand colour, which CharacterHand multiplies by the head's tint.
 */
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>A character's look: a body and a head.</summary>
public sealed class CharacterSkin : Component
{
    [Serialized] internal SpriteRenderer _head = null!;
    [Serialized] internal SpriteRenderer _body = null!;
    [Serialized] internal Color _handColor = Color.White;

    public SpriteRenderer Head => _head;

    public SpriteRenderer Body => _body;

    public Color HandColor => _handColor;

    public void SetBodyColor(Color color) => _body.Color = color;

    public void SetHeadColor(Color color) => _head.Color = color;

    public void SetSprite(Sprite head, Sprite body) => (_head.Sprite, _body.Sprite) = (head, body);
}
