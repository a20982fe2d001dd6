using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.Rendering;

namespace PlovexTools.Menus;

/// <summary>The camera of the interface. The newest one replaces any other.</summary>
public sealed class ScreenSpaceCamera : Component
{
    private static ScreenSpaceCamera? _instance;

    /// <summary>Use it only while it <see cref="Exists"/>.</summary>
    public static ScreenSpaceCamera Instance =>
        _instance ?? throw new InvalidOperationException("No interface camera: none has woken yet.");

    [MemberNotNullWhen(true, nameof(_instance))]
    public static bool Exists => _instance.IsAlive();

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
            _instance.GameObject.Destroy();
        _instance = this;
        GameObject.KeepAcrossScenes();
    }
}
