namespace TarnWick.Engine.Rendering;

public enum SpriteDrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,

    /// <summary>Stretched to the drawn size, except for the sprite's border.</summary>
    Sliced,

    /// <summary>Repeated over the drawn size.</summary>
    Tiled,
}
