using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

/// <summary>
/// A screen that comes up on its own, and not at the player's tap, may land under a finger that was on its way to a
/// button of the screen that it replaced. Its controls that stand where such buttons were wait, out of sight and
/// reach, until a player can have seen the change, and then arrive.
/// </summary>
public partial class Menu
{
    private int _showBeganInFrame = -1;
    private int _hiddenInFrame = -1;

    /// <summary>In real seconds: when the last of the controls held back takes taps.</summary>
    private float _heldUntil;

    /// <summary>On the screen in the frame before this one, where the player could have aimed at it.</summary>
    private bool WasInSight =>
        _showBeganInFrame < Time.Frame && (IsDisplayed || _hiddenInFrame == Time.Frame) && !InvisibleMode;

    private void HoldWhatStandsOnVanishedButtons()
    {
        foreach (LateArrival held in GetComponentsInChildren<LateArrival>(includeInactive: true))
            held.Arrive();
        _heldUntil = 0;
        if (PlayerAct.IsUnderWay || !IsShownOrAlmost || MenuManager.Instance is not { } manager)
            return;

        List<Rect> vanished = [];
        foreach (Menu other in manager.MenusAsList)
        {
            if (other != this && other.WasInSight)
                vanished.AddRange(other.PlacesOfControls());
        }

        if (vanished.Count == 0)
            return;

        float until = _showBeganAt + basics.NoticeSeconds;
        foreach (Control control in GetComponentsInChildren<Control>())
        {
            Rect place = control.RectTransform.ScreenRect;
            if (vanished.Exists(place.Overlaps))
            {
                (control.GetComponent<LateArrival>() ?? control.GameObject.Add(new LateArrival())).Hold(until);
                _heldUntil = until;
            }
        }
    }

    /// <summary>Also those of a screen hidden at once in this frame, which would be switched on if it were.</summary>
    private IEnumerable<Rect> PlacesOfControls()
    {
        foreach (Control control in GetComponentsInChildren<Control>(includeInactive: true))
        {
            if (control.Enabled && IsSwitchedOnBelow(control.Transform, Transform))
                yield return control.RectTransform.ScreenRect;
        }
    }

    private static bool IsSwitchedOnBelow(Transform node, Transform root)
    {
        for (Transform? at = node; at is not null && at != root; at = at.Parent)
        {
            if (!at.GameObject.ActiveSelf)
                return false;
        }

        return true;
    }
}
