/*
 * Fills a pop-up with a picture and a sentence for two unlock conditions, the daily reward and the
 * blacklist. For the blacklist, the picture also depends on whether the item belongs to the gun
 * shop.
 */
using Shop;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>Says where an item that coins cannot buy comes from.</summary>
public sealed class PopupSkinMenu : ShopPopupMenu<PopupSkinMenu>
{
    [Serialized] internal Image _panel = null!;
    [Serialized] internal Label _info = null!;
    [Serialized] internal Sprite _dailyRewardSprite = null!;
    [Serialized] internal Sprite _blacklistGunRewardSprite = null!;
    [Serialized] internal Sprite _blacklistOutfitRewardSprite = null!;

    public void Setup(ShopType type, UnlockCondition condition)
    {
        // Any condition other than these two leaves the picture and the text as they were.
        if (condition == UnlockCondition.DailyReward)
        {
            _panel.Sprite = _dailyRewardSprite;
            _info.Text = "COME BACK EVERY DAY FOR YOUR DAILY REWARD!";
        }
        else if (condition == UnlockCondition.BlackList)
        {
            _panel.Sprite = type == ShopType.Gun ? _blacklistGunRewardSprite : _blacklistOutfitRewardSprite;
            _info.Text = "DEFEAT BLACKLIST BOSSES TO UNLOCK!";
        }
    }
}
