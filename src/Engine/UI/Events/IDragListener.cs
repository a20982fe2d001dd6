namespace TarnWick.Engine.UI;

/// <summary>
/// A drag goes to the nearest object with such a listener at or above the pressed target, and to all listeners on it.
/// </summary>
public interface IDragListener
{
    void OnDragBegan(Finger finger) { }

    /// <summary>In each frame in which the finger moves, from the one in which the drag begins.</summary>
    void OnDragged(Finger finger);

    void OnDragEnded(Finger finger) { }
}
