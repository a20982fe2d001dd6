using TarnWick.Engine.Rendering;

namespace PlovexTools.Menus;

/// <summary>The camera of the interface. The newest one replaces any other.</summary>
public sealed class ScreenSpaceCamera : Component
{
    public static ScreenSpaceCamera Instance { get; private set; } = null!;

    public static bool Exists => Instance.IsAlive();

    public Camera GetCamera => field ??= Require<Camera>();

    public void SetOverlay() => GetCamera.IsOverlay = true;

    public void SetBase() => GetCamera.IsOverlay = false;

    /// <summary>Only another base camera can carry this one.</summary>
    internal bool TryStackOn(Camera host)
    {
        if (host.IsOverlay || host == GetCamera)
            return false;

        SetOverlay();
        if (!host.Stack.Contains(GetCamera))
            host.Stack.Add(GetCamera);
        return true;
    }

    protected override void OnWake()
    {
        if (Exists)
            Instance.GameObject.Destroy();
        Instance = this;
        GameObject.KeepAcrossScenes();
    }
}
