namespace TarnWick.Engine.Rendering;

/// <summary>What <see cref="RenderLoop"/> draws: renderers and canvases.</summary>
internal interface IDrawable
{
    /// <summary>Higher is drawn later. Equals are drawn in the order in which they were enabled.</summary>
    int Order { get; }

    /// <summary>
    /// A null camera stands for the overlay pass, which follows all cameras and is measured in the screen's pixels.
    /// </summary>
    bool IsSeenBy(Camera? camera);

    /// <summary>May be called several times in a frame, or never: it must change nothing that the game can see.</summary>
    void Draw(Painter painter);
}
