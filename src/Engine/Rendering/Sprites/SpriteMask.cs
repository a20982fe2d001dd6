namespace TarnWick.Engine.Rendering;

/// <summary>An unseen shape that cuts the sprite renderers that name it as their mask.</summary>
public sealed class SpriteMask : Component
{
    [field: Serialized] public Sprite Sprite { get; set; } = Sprite.White;
}
