namespace TarnWick.Engine.UI;

/// <summary>
/// One touch of the interface, in screen pixels. The object is used again for the next touch: copy what you keep.
/// </summary>
public sealed class Finger
{
    /// <summary>How far a finger moves before its press becomes a drag.</summary>
    private const float DragThreshold = 20;

    private Transform? _pressed;
    private Transform? _dragged;

    internal Finger(int id) => Id = id;

    public int Id { get; }

    public Vector2 Position { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The target under the finger at the start of the frame, before any listener could change the screen.</summary>
    public Graphic? Target { get; internal set; }

    /// <summary>True when the touch has ended in a click.</summary>
    internal bool Follow(Touch touch, bool mayClick)
    {
        (Position, Delta) = (touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (Delta != Vector2.Zero && touch.Phase != TouchPhase.Canceled)
            Move();

        return touch.IsLifted && Lift(mayClick && touch.Phase == TouchPhase.Ended);
    }

    /// <summary>True when it has clicked.</summary>
    internal bool Lift(bool mayClick)
    {
        Transform? pressed = _pressed;
        bool clicks = mayClick && pressed is not null && pressed == Pressable();
        Release();
        if (clicks)
            Tell<IClickListener>(pressed, static (listener, finger) => listener.OnClicked(finger));
        if (IsDragging)
            Tell<IDragListener>(_dragged, static (listener, finger) => listener.OnDragEnded(finger));
        IsDragging = false;
        _dragged = null;
        return clicks;
    }

    private void Press()
    {
        PressPosition = Position;

        // A drag still goes through: it is not a tap meant for what was there before.
        _pressed = IsTurnedAway(Target?.Transform) ? null : Pressable();
        _dragged = (Target?.Transform.RunningAbove<IDragListener>() as Component)?.Transform;
        Tell<IPressListener>(_pressed, static (listener, finger) => listener.OnPressed(finger));
    }

    private void Move()
    {
        if (!IsDragging && _dragged is not null && Vector2.Distance(Position, PressPosition) >= DragThreshold)
        {
            IsDragging = true;
            if (_pressed != _dragged)
                Release();
            Tell<IDragListener>(_dragged, static (listener, finger) => listener.OnDragBegan(finger));
        }

        if (IsDragging)
            Tell<IDragListener>(_dragged, static (listener, finger) => listener.OnDragged(finger));
    }

    private void Release()
    {
        Tell<IPressListener>(_pressed, static (listener, finger) => listener.OnReleased(finger));
        _pressed = null;
    }

    private static bool IsTurnedAway(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Running<IPressGate>() is { TakesPresses: false })
                return true;
        }

        return false;
    }

    private Transform? Pressable()
    {
        Transform? node = Target?.Transform;
        while (node is not null && node.Running<IPressListener>() is null && node.Running<IClickListener>() is null)
            node = node.Parent;
        return node;
    }

    private void Tell<T>(Transform? node, Action<T, Finger> call)
        where T : class
    {
        using PlayerAct.Scope byPlayer = PlayerAct.Begin();

        // By index: a listener may add components.
        for (int i = 0; node is not null && i < node.GameObject.Components.Count; i++)
        {
            if (node.GameObject.Components[i] is { IsActiveAndEnabled: true } and T listener)
                Guard.Run(call, listener, this);
        }
    }
}
