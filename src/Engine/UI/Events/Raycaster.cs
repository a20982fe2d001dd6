namespace TarnWick.Engine.UI;

/// <summary>Lets fingers reach the targets of the canvas on its object. Disabled, it shuts nested canvases off too.</summary>
public sealed class Raycaster : CanvasComponent
{
    /// <summary>
    /// Searches <paramref name="node"/> and what it shares a sorting order with, in the reverse order of drawing.
    /// </summary>
    internal static Graphic? Search(Transform node, Vector2 worldPoint, bool isListening)
    {
        if (!Admits(node, ref isListening))
            return null;

        bool isInside = node is RectTransform rect && rect.ContainsWorldPoint(worldPoint);
        if (isInside || node.Running<Mask>() is not { ConfinesTouches: true })
        {
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                Transform child = node.Children[i];
                if (Canvas.IsPartOfParent(child) && Search(child, worldPoint, isListening) is { } found)
                    return found;
            }
        }

        return isInside && isListening && node.Running<Graphic>() is { IsTarget: true } target ? target : null;
    }

    /// <summary>False when the node shuts fingers out of everything below it.</summary>
    internal static bool Admits(Transform node, ref bool isListening)
    {
        Raycaster? raycaster = node.GetComponent<Raycaster>();
        isListening |= raycaster is not null;
        return raycaster is not { Enabled: false } && node.Running<CanvasGroup>() is not { BlocksTouches: false };
    }
}
