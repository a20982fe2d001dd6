using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

/// <summary>The child of a screen that transitions move, scale and fade.</summary>
public sealed class Body : CanvasComponent
{
    public CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();
}
