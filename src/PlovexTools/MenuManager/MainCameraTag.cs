using TarnWick.Engine.Rendering;

namespace PlovexTools.Menus;

/// <summary>Marks a base camera that draws the interface over its picture.</summary>
public sealed class MainCameraTag : Component
{
    public Camera Camera => field ??= Require<Camera>();

    protected override void OnEnable()
    {
        if (!Camera.IsOverlay)
            MenuManager.Instance?.ScreenSpaceCamera?.TryStackOn(Camera);
    }
}
