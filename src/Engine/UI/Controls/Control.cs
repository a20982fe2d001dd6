namespace TarnWick.Engine.UI;

/// <summary>Something to press. It needs a target graphic on its object or below it, and tints all that is drawn there.</summary>
public abstract class Control : CanvasComponent, IPressListener
{
    private bool _isHeld;

    [field: Serialized] public bool IsInteractable { get; set; } = true;

    [field: Serialized] public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f);

    [field: Serialized] public Color DisabledTint { get; set; } = new(0.6f, 0.6f, 0.6f);

    public bool IsPressed => _isHeld && IsUsable;

    /// <summary>Running and interactable, and in no group that forbids it.</summary>
    public bool IsUsable => IsActiveAndEnabled && IsInteractable && CanvasGroup.AllowsInteraction(Transform);

    internal Color Tint => !IsUsable ? DisabledTint : _isHeld ? PressedTint : Color.White;

    public virtual void OnPressed(Finger finger) => _isHeld = true;

    public virtual void OnReleased(Finger finger) => _isHeld = false;

    protected override void OnDisable() => _isHeld = false;
}
