namespace TarnWick.Engine.Rendering;

/// <summary>An unseen shape that cuts the sprite renderers that name it as their mask.</summary>
public sealed class SpriteMask : Component
{
    [field: Serialized] public Sprite Sprite { get; set; } = Sprite.White;

    /// <summary>Shows what lies outside the shape instead of what lies inside.</summary>
    [field: Serialized] public bool IsInverted { get; set; }
}
