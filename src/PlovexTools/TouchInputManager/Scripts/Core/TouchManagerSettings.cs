namespace PlovexTools.TouchInput;

public sealed class TouchManagerSettings : Asset
{
    public bool useRectZone = true;

    /// <summary>Turns the zone into a dead area.</summary>
    public bool touchZoneInverse;

    /// <summary>In shares of the screen.</summary>
    public Rect touchRectArea = new(0, 0, 1, 1);

    public int MaxSimultaneousTouch = 1;

    /// <summary>Two fingers are two touches, never a pinch or a turn.</summary>
    public bool overrideDoubleTouchMode = true;

    public bool useTwoFingerTouch;
    public bool useMoveType;
    public float moveTypeSensitivity = 0.5f;
    public bool useDragRestriction;

    /// <summary>In shares of the screen's width and height.</summary>
    public float dragTreshold = 0.1f;

    /// <summary>In seconds.</summary>
    public float TapTreshold = 0.1f;

    public float swipeMaxDuration = 1;

    /// <summary>In pixels.</summary>
    public float swipeMinLength = 500;
}
