namespace TarnWick.Engine.UI;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size.</summary>
    Sliced,

    Tiled,
}
