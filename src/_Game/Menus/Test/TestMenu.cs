/*
 * Offers one button that hides the overlay and starts the reload sequence. The button is bound
 * only once the overlay has fully appeared and is released as hiding starts, so a press during
 * either transition does nothing.
 */
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;

namespace Menus;

/// <summary>An overlay for testers, up all through a level.</summary>
public sealed class TestMenu : Menu<TestMenu>
{
    [Serialized] internal MenuButton _reloadButton = null!;

    private ButtonBindings Buttons => field ??= new((_reloadButton, OnReload));

    public void OnReload()
    {
        Hide();
        SequenceProvider.ReloadSequence().Start();
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        Buttons.Subscribe();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
    }
}
