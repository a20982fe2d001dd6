using Metas.Core;
using PlovexTools.Monetization;

namespace UI;

/// <summary>Greys or hides a video button that appears while no video is ready.</summary>
public sealed class RewardedAvailability : Component
{
    [Serialized] internal bool _disableIfNotAvailable;
    [Serialized] internal ButtonAvailability? _availability;

    protected override void OnEnable()
    {
        bool isAvailable = Advertisement.Instance.IsRewardedVideoAvailable;
        if (_disableIfNotAvailable || _availability is null)
            GameObject.SetActive(isAvailable);
        else
            _availability.SetAvailable(isAvailable);
    }
}
