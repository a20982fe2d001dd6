using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>The shop asks about any outfit. One that coins buy has no mission to state, and gets a card of its own.</summary>
internal sealed class MissionOrSale : Component
{
    [Serialized] internal Label _missionText = null!;
    [Serialized] internal GameObject _mission = null!;
    [Serialized] internal GameObject _sale = null!;

    protected override void OnLateUpdate()
    {
        bool hasMission = _missionText.Text.Length > 0;
        _mission.SetActive(hasMission);
        _sale.SetActive(!hasMission);
    }
}
