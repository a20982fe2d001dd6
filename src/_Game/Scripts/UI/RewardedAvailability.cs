using Metas.Core;
using PlovexTools.Menus;
using PlovexTools.Monetization;

namespace UI;

/// <summary>
/// Keeps a video button from promising what cannot be played. Hidden, it checks as it or its screen appears; greyed, it
/// follows the video for as long as it is shown, since a reward leaves the next video out of reach for a while.
/// </summary>
public sealed class RewardedAvailability : Component
{
    [Serialized] internal bool _disableIfNotAvailable;
    [Serialized] internal ButtonAvailability? _availability;

    private Menu? _menu;

    private static bool IsAvailable => Advertisement.Instance!.IsRewardedVideoAvailable;

    protected override void OnWake()
    {
        // Switched off, the object is never enabled by its screen again, so it checks whenever that screen shows.
        _menu = GetComponentInParent<Menu>();
        if (_menu is not null && (_disableIfNotAvailable || _availability is null))
            _menu.events.OnShowStart.Raised += OnScreenShowing;
    }

    protected override void OnEnable()
    {
        if (_disableIfNotAvailable || _availability is null)
            GameObject.SetActive(IsAvailable);
        else
            _availability.SetAvailable(IsAvailable);
    }

    protected override void OnUpdate()
    {
        if (_availability is not null && !_disableIfNotAvailable && IsAvailable != _availability.CurrentAvailability)
            _availability.SetAvailable(!_availability.CurrentAvailability);
    }

    protected override void OnDestroy()
    {
        if (_menu is not null)
            _menu.events.OnShowStart.Raised -= OnScreenShowing;
    }

    private void OnScreenShowing()
    {
        if (!GameObject.ActiveSelf)
            GameObject.SetActive(IsAvailable);
    }
}
