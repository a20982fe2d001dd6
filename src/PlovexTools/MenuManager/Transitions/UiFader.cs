using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Transitions;

/// <summary>Covers the screen by fading a colour in.</summary>
public sealed class UiFader : UiCover
{
    public CanvasGroup CanvasGroup => field ??= Require<CanvasGroup>();

    protected override void Cover(float amount) => CanvasGroup.Alpha = amount;
}
