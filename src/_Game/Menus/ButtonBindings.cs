using PlovexTools.Menus.Utils;

namespace Menus;

/// <summary>What a screen's buttons do, for as long as it is shown.</summary>
internal sealed class ButtonBindings(params (MenuButton Button, Action Handler)[] bindings)
{
    public void Subscribe()
    {
        Unsubscribe();
        foreach ((MenuButton button, Action handler) in bindings)
            button.Clicked += handler;
    }

    public void Unsubscribe()
    {
        foreach ((MenuButton button, Action handler) in bindings)
            button.Clicked -= handler;
    }
}
