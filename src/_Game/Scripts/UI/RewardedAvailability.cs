using Metas.Core;
using PlovexTools.Menus;
using PlovexTools.Monetization;

namespace UI;

/// <summary>Keeps a video button from promising what cannot be played. It checks once, on appearing.</summary>
public sealed class RewardedAvailability : Component
{
    [Serialized] internal bool _disableIfNotAvailable;
    [Serialized] internal ButtonAvailability? _availability;

    private Menu? _menu;

    protected override void OnWake()
    {
        // Switched off, the object is never enabled by its screen again, so it checks whenever that screen shows.
        _menu = GetComponentInParent<Menu>();
        if (_menu is not null && (_disableIfNotAvailable || _availability is null))
            _menu.events.OnShowStart.Raised += OnScreenShowing;
    }

    protected override void OnEnable()
    {
        bool isAvailable = Advertisement.Instance!.IsRewardedVideoAvailable;
        if (_disableIfNotAvailable || _availability is null)
            GameObject.SetActive(isAvailable);
        else
            _availability.SetAvailable(isAvailable);
    }

    protected override void OnDestroy()
    {
        if (_menu is not null)
            _menu.events.OnShowStart.Raised -= OnScreenShowing;
    }

    private void OnScreenShowing()
    {
        if (!GameObject.ActiveSelf)
            GameObject.SetActive(Advertisement.Instance!.IsRewardedVideoAvailable);
    }
}
