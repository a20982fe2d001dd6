namespace TarnWick.Engine.Rendering;

/// <summary>Where a sprite's pixels come from.</summary>
internal interface IArtwork
{
    /// <param name="pixels">The size at which the whole picture is about to be drawn.</param>
    /// <param name="softEdge">Asks for a clear margin, which smooths the outline but would show between tiles.</param>
    Raster RasterFor(Vector2 pixels, bool softEdge);
}
