namespace TarnWick.Engine.UI;

/// <summary>Fades, or shuts fingers out of, its object and everything below it.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    [field: Serialized]
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When off, controls below do nothing, though they still catch fingers.</summary>
    [field: Serialized] public bool IsInteractable { get; set; } = true;

    /// <summary>When off, fingers pass through to what lies beneath.</summary>
    [field: Serialized] public bool BlocksTouches { get; set; } = true;

    internal static bool AllowsInteraction(Transform? node) =>
        node is null || (node.Running<CanvasGroup>() is not { IsInteractable: false } && AllowsInteraction(node.Parent));
}
