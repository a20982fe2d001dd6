/*
 * Shows and hides a pair of shop buttons together, one for a random unlock with its price and one
 * that pays coins for a rewarded video. The video button is wired up here while the component is
 * enabled: a click starts the video, whose callback pays through CoinGift.
 */
using Game;
using Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using PlovexTools.Monetization;
using TarnWick.Engine.UI;

namespace Shop;

/// <summary>The buttons below a page that is bought with coins. The shop itself answers the random unlock.</summary>
public sealed class ShopCurrencyUnlock : Component
{
    [Serialized] internal MenuButton _unlockRandomBt = null!;
    [Serialized] internal MenuButton _rvRewardBt = null!;
    [Serialized] internal CurrencyDisplay _price = null!;
    [Serialized] internal int _rvReward = 25;
    [Serialized] internal RectTransform _btRandomRt = null!;
    [Serialized] internal RectTransform _btRvRt = null!;
    [Serialized] internal AnimationSettings _showAnimation = null!;
    [Serialized] internal AnimationSettings _hideAnimation = null!;

    private bool _isShown;

    public MenuButton UnlockRandomBt => _unlockRandomBt;

    public MenuButton RvRewardBt => _rvRewardBt;

    /// <inheritdoc cref="UI.SocialReward.Show"/>
    public void Show(bool value, bool atOnce = false)
    {
        // Repeating the current state would replay the animation, so it is ignored unless atOnce
        // forces the pose. As _isShown starts out false, a first plain Show(false) does nothing.
        if (value == _isShown && !atOnce)
            return;

        _isShown = value;
        AnimationService.PlayOrJump(_btRandomRt, value ? _showAnimation : _hideAnimation, atOnce);
        AnimationService.PlayOrJump(_btRvRt, value ? _showAnimation : _hideAnimation, atOnce);
    }

    public void SetPrice(int value) => _price.SetValue(value);

    public void ClickRvReward() => Advertisement.Instance!.ShowRewardedVideo("shop_help", GetRvReward);

    public void GetRvReward(bool success)
    {
        // A video that reports no success pays nothing.
        if (success)
            CoinGift.Give(_rvReward);
    }

    protected override void OnEnable() => _rvRewardBt.Clicked += ClickRvReward;

    protected override void OnDisable() => _rvRewardBt.Clicked -= ClickRvReward;
}
