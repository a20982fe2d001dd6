namespace TarnWick.Engine.UI;

/// <summary>A component of an object that has a <see cref="UI.RectTransform"/>.</summary>
public abstract class CanvasComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs an object with a rect transform.");
}
