namespace TarnWick.Engine.Rendering;

/// <summary>Anything that shows one sprite that can be swapped, and so animated.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
