namespace TarnWick.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn after all cameras. World positions on such a canvas are screen pixels.</summary>
    Overlay,

    /// <summary>Fills a camera's view and sorts among its sprites; an overlay for as long as it has no camera.</summary>
    Camera,
}
