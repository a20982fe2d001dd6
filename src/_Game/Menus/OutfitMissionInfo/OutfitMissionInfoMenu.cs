using System.Globalization;
using Shop;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Menus;

/// <summary>States an outfit's mission, and how far the player has come.</summary>
public sealed class OutfitMissionInfoMenu : ShopPopupMenu<OutfitMissionInfoMenu>
{
    [Serialized] internal SlicedGaugeUI _gauge = null!;
    [Serialized] internal Label _info = null!;

    /// <summary>{0} is the target. Empty for a condition that is no mission.</summary>
    public static string GetInfo(UnlockCondition type) => type switch
    {
        UnlockCondition.UnlockGuns => "UNLOCK {0} GUNS",
        UnlockCondition.GamePlayed => "PLAY {0} TIMES",
        UnlockCondition.Headshots => "SCORE {0} HEADSHOTS",
        UnlockCondition.ReachLevel => "REACH LEVEL {0}",
        UnlockCondition.CollectCoins => "COLLECT {0} COINS",
        UnlockCondition.BulletShot => "SHOOT {0} BULLETS",
        UnlockCondition.DayPlayed => "PLAY {0} DAYS",
        _ => "",
    };

    public void Setup(UnlockCondition conditionType, int value, int target)
    {
        _gauge.Init(value, target);
        _info.Text = string.Format(CultureInfo.InvariantCulture, GetInfo(conditionType), target);
    }
}
