namespace TarnWick.Engine.UI;

/// <summary>
/// Hears a finger come down on a target at or below its object, unless a nearer object listens for presses or clicks.
/// </summary>
public interface IPressListener
{
    void OnPressed(Finger finger);

    /// <summary>The finger has gone up, wherever it is, or has begun to drag another object.</summary>
    void OnReleased(Finger finger) { }
}
