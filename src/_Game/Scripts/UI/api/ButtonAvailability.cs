/*
 * Adds a menu button to the availability look: after the base method has updated the displays, the
 * button's interactability follows, and its active animation too if the setting asks for it. A
 * call that the base method cuts short while forwarding still updates the button.
 */
using PlovexTools.Menus.Utils;

namespace Metas.Core;

/// <summary>Also switches the menu button on the same object.</summary>
public sealed class ButtonAvailability : AvailabilityDisplay
{
    [Serialized] internal bool _affectButtonActiveAnimation = true;

    private MenuButton Button => field ??= Require<MenuButton>();

    public override void SetAvailable(bool isAvailable)
    {
        base.SetAvailable(isAvailable);
        Button.IsInteractable = isAvailable;
        if (_affectButtonActiveAnimation)
            Button.EnableActiveAnimation(isAvailable);
    }
}
