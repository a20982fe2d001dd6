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

    public void Show(bool value, bool force = false)
    {
        if (value == _isShown && !force)
            return;

        _isShown = value;
        AnimationService.Play(_btRandomRt, value ? _showAnimation : _hideAnimation, null);
        AnimationService.Play(_btRvRt, value ? _showAnimation : _hideAnimation, null);
    }

    public void SetPrice(int value) => _price.SetValue(value);

    public void ClickRvReward() => Advertisement.Instance!.ShowRewardedVideo("shop_help", GetRvReward);

    public void GetRvReward(bool success)
    {
        if (success)
            CoinGift.Give(_rvReward);
    }

    protected override void OnEnable() => _rvRewardBt.Clicked += ClickRvReward;

    protected override void OnDisable() => _rvRewardBt.Clicked -= ClickRvReward;
}
