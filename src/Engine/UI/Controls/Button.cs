/*
 * Raises a signal when a click arrives while the control is usable.
 */
namespace TarnWick.Engine.UI;

public sealed class Button : Control, IClickListener
{
    [field: Serialized] public Signal Clicked { get; } = new();

    void IClickListener.OnClicked(Finger finger)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
