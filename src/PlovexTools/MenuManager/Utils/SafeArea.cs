using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>Keeps a full-screen rectangle clear of the banner and the screen's insets. It refits once a frame at most.</summary>
public sealed class SafeArea : CanvasComponent, IResizeListener
{
    private static readonly List<SafeArea> _safeAreas = [];
    private static float _adsHeight;

    [Serialized] internal bool _usingAdsHeight = true;

    private bool _updateRectThisFrame;

    /// <summary>Raised by each safe area after it has refitted.</summary>
    public static event Action? OnSafeAreaChanged;

    /// <param name="adsHeight">In screen pixels; 0 without a banner.</param>
    public static void AdsHeightChanged(float adsHeight)
    {
        _adsHeight = adsHeight;
        foreach (SafeArea area in _safeAreas)
            area._updateRectThisFrame = true;
    }

    /// <summary>Where the usable part would lie on a screen of that size.</summary>
    public Rect GetScreenSafeAreaRelative(Vector2 size)
    {
        Rect safe = Screen.SafeArea;
        var banner = new Vector2(0, _usingAdsHeight ? _adsHeight : 0);
        Vector2 scale = size / Screen.Size;
        return new((safe.Min + banner) * scale, (safe.Size - banner) * scale);
    }

    void IResizeListener.OnResized() => _updateRectThisFrame = true;

    protected override void OnEnable()
    {
        _safeAreas.Add(this);
        _updateRectThisFrame = true;
    }

    protected override void OnDisable() => _safeAreas.Remove(this);

    protected override void OnLateUpdate()
    {
        if (!_updateRectThisFrame)
            return;

        Refit();

        // Cleared afterwards, or the refit's own change of size would ask for another.
        _updateRectThisFrame = false;
        OnSafeAreaChanged?.Invoke();
    }

    /// <summary>The screen's insets and the banner are in pixels; the offsets are in the canvas's units.</summary>
    private void Refit()
    {
        float scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1;
        Rect safe = Screen.SafeArea;
        float bottom = safe.Y + _adsHeight, top = Screen.Height - safe.Max.Y;
        RectTransform rect = RectTransform;
        rect.SetOffsets(rect.OffsetMin with { Y = bottom / scale }, rect.OffsetMax with { Y = -top / scale });
    }
}
