using TarnWick.Engine.UI;

/// <summary>Reports each finger that comes down on the target graphic of its object.</summary>
public sealed class InputDownOverGraphic : Component, IPressListener
{
    public event Action? Down;

    void IPressListener.OnPressed(Finger finger) => Down?.Invoke();
}
