/*
 * Asks for a rating through two buttons that are bound only while the screen is up. Accepting
 * saves RatingDone before the rating prompt opens, then hides the screen; declining only hides it
 * and leaves the save untouched.
 */
using Game;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;

namespace Menus;

public sealed class RatePopupMenu : Menu<RatePopupMenu>
{
    [Serialized] internal MenuButton _rateBt = null!;
    [Serialized] internal MenuButton _noThanksBt = null!;

    private ButtonBindings Buttons => field ??= new((_rateBt, Rate), (_noThanksBt, Hide));

    public void Rate()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        meta.RatingDone = true;
        meta.Save();
        SocialUtils.OpenRatingPopup();
        Hide();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Buttons.Subscribe();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
    }
}
