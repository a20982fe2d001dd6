using Metas.Core;
using PlovexTools.Monetization;

namespace UI;

/// <summary>Keeps a video button from promising what cannot be played. It checks once, on appearing.</summary>
public sealed class RewardedAvailability : Component
{
    [Serialized] internal bool _disableIfNotAvailable;
    [Serialized] internal ButtonAvailability? _availability;

    protected override void OnEnable()
    {
        bool isAvailable = Advertisement.Instance!.IsRewardedVideoAvailable;
        if (_disableIfNotAvailable || _availability is null)
            GameObject.SetActive(isAvailable);
        else
            _availability.SetAvailable(isAvailable);
    }
}
