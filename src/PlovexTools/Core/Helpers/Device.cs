using PlovexTools.Core.DesignPatterns;

namespace PlovexTools.Core.Helpers;

public sealed class Device : SingletonAutoInitialize<Device>
{
    public const float minTabletDiagonal = 6.5f;
    public const float inchToCm = 2.54f;
    public const float fallbackDpi = 160;

    public static event Action? OnRatioChanged;

    /// <summary>Width over height.</summary>
    public static float Ratio { get; private set; }

    /// <summary>Always 1: the host does the scaling, and reports its density in the game's own pixels.</summary>
    public static float ResolutionDownScale => 1;

    public static float ResolutionDpi => ResolutionDownScale * (Screen.Dpi > 0 ? Screen.Dpi : fallbackDpi);

    /// <summary>The same as <see cref="ResolutionDpi"/>: the engine never lowers its resolution.</summary>
    public static float FixedTargetDpi => ResolutionDpi;

    public static float PxPerCm => ResolutionDpi / inchToCm;

    /// <summary>In pixels.</summary>
    public static float DeviceDiagonal => Screen.Size.Length();

    public static bool IsPhone => DeviceDiagonal / ResolutionDpi < minTabletDiagonal;

    public static bool IsTablet => !IsPhone;

    private static float ScreenRatio => Screen.Width / (float)Screen.Height;

    public static bool IsEditorSimulator() => false;

    protected override void OnWake()
    {
        base.OnWake();
        Ratio = ScreenRatio;
    }

    protected override void OnUpdate()
    {
        if (Ratio == ScreenRatio)
            return;

        Ratio = ScreenRatio;
        OnRatioChanged?.Invoke();
    }
}
