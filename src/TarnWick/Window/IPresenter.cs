using TarnWick.Engine.Rendering;

namespace TarnWick;

/// <summary>A way of getting drawn frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    FrameTarget Target { get; }

    /// <summary>Shows what was last drawn into the target.</summary>
    void Present();
}
