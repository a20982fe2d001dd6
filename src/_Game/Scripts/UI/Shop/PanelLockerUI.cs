using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Shop;

/// <summary>Stands in for a page until its condition is met, and shows how far off that is.</summary>
public abstract class PanelLockerUI<T> : ShopPanelUI<T>
    where T : struct, Enum
{
    [Serialized] internal GaugeUI? _gauge;
    [Serialized] internal Label? _info;

    public void Setup()
    {
        _gauge?.Init(ShopUtils.GetProgressionValue(Settings.UnlockCondition), Settings.UnlockAmount);
        _info?.Text = Settings.GetUnlockText();
    }
}
