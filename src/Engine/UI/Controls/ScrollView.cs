namespace TarnWick.Engine.UI;

/// <summary>
/// Moves its content within a viewport, on real time; pulled past an end, it springs back.
/// To be dragged between its items, it needs a target behind them.
/// </summary>
public sealed class ScrollView : CanvasComponent, IDragListener
{
    private const float SpringSeconds = 0.1f;
    private const float RestingSpeed = 1;

    [Serialized] private RectTransform? _viewport;

    private Finger? _finger;
    private Vector2 _contentAtGrab;
    private Vector2 _fingerAtGrab;
    private Vector2 _lastPosition;

    [field: Serialized] public RectTransform Content { get; set; } = null!;

    /// <summary>The view's own rectangle unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ?? RectTransform;
        set => _viewport = value;
    }

    [field: Serialized] public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The share of its speed that the content keeps after a second of coasting; 0 for no inertia.</summary>
    [field: Serialized] public float Inertia { get; set; } = 0.135f;

    /// <summary>How far one notch of the mouse wheel moves the content; 0 for a view that does not answer it.</summary>
    [field: Serialized] public float WheelStep { get; set; }

    /// <summary>In canvas units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>
    /// 0 with the content's left or lower end at that edge of the viewport, 1 at the opposite end.
    /// Setting it stops the content and takes it from a dragging finger, so that the two never fight.
    /// </summary>
    public float NormalizedPosition
    {
        get
        {
            (float lowest, float highest) = Limits();
            return highest - lowest < 0.01f ? 0 : (highest - Position) / (highest - lowest);
        }

        set
        {
            (float lowest, float highest) = Limits();
            Position = float.Lerp(highest, lowest, value);
            Halt();
        }
    }

    private float Position
    {
        get => Content.AnchoredPosition.Along(Direction);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Direction, value);
    }

    void IDragListener.OnDragBegan(Finger finger)
    {
        if (_finger is not null)
            return;

        _finger = finger;
        _fingerAtGrab = Viewport.ScreenToLocal(finger.Position);
        _contentAtGrab = _lastPosition = Content.AnchoredPosition;
        Velocity = 0;
    }

    void IDragListener.OnDragged(Finger finger)
    {
        if (finger != _finger)
            return;

        float wanted = (_contentAtGrab + Viewport.ScreenToLocal(finger.Position) - _fingerAtGrab).Along(Direction);
        float allowed = Confine(wanted), excess = wanted - allowed;
        float reach = MathF.Max(Viewport.Size.Along(Direction), 1);
        Position = allowed + excess * reach / (2 * reach + MathF.Abs(excess));
    }

    void IDragListener.OnDragEnded(Finger finger)
    {
        if (finger == _finger)
            _finger = null;
    }

    /// <summary>Turned away from the user, the wheel leads to the top or the left.</summary>
    internal void TurnWheel(float notches)
    {
        if (WheelStep == 0 || _finger is not null)
            return;

        Position = Confine(Position + (Direction == Axis.Vertical ? -notches : notches) * WheelStep);
        Velocity = 0;
    }

    protected override void OnDisable() => Halt();

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds == 0)
            return;

        if (_finger is null)
        {
            Coast(seconds);
        }
        else
        {
            float speed = (Position - _lastPosition.Along(Direction)) / seconds;
            Velocity = Inertia > 0 ? Maths.Lerp(Velocity, speed, 20 * seconds) : 0;
            _lastPosition = Content.AnchoredPosition;
        }
    }

    private void Halt() => (_finger, Velocity) = (null, 0);

    private void Coast(float seconds)
    {
        float position = Position, allowed = Confine(position), velocity = Velocity;
        if (MathF.Abs(position - allowed) > 0.1f)
        {
            position = Maths.SmoothDamp(position, allowed, ref velocity, SpringSeconds, seconds);
        }
        else if (position != allowed)
        {
            (position, velocity) = (allowed, 0);
        }
        else
        {
            velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Pow(Inertia, seconds);
            position += velocity * seconds;
        }

        (Position, Velocity) = (position, velocity);
    }

    private float Confine(float position)
    {
        (float lowest, float highest) = Limits();

        // The limits are worked out from the position, so they wobble with its rounding.
        return position < lowest - 0.01f ? lowest : position > highest + 0.01f ? highest : position;
    }

    /// <summary>The positions at which the content covers the viewport. Content too small for that rests by its pivot.</summary>
    private (float Lowest, float Highest) Limits()
    {
        Rect view = Viewport.Rect, content = Content.RectWithin(Viewport);
        float hidden = (content.Size - view.Size).Along(Direction);
        float inset = MathF.Max(-hidden, 0) * Content.Pivot.Along(Direction);
        float highest = Position + (view.Min - content.Min).Along(Direction) + inset;
        return (highest - MathF.Max(hidden, 0), highest);
    }
}
