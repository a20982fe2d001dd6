/*
 * Adapts the shared shop cell to guns, with a picture scaled per gun, a moving caption on locked
 * blacklist and daily reward guns, and a reload sound for a tap on an owned one. The base cell
 * handles selection and calls back into the overrides: Use equips an owned gun and saves that,
 * while OnSelectNotPurchased may open a pop-up for a locked one. Setup must come first, because it
 * stores the Type by which Gun is looked up.
 */
using Game;
using Menus;
using PlovexTools.AudioManager;
using PlovexTools.Menus.Animations;

namespace Shop;

public sealed class GunItemUI : ShopItemUI<GunType>
{
    [Serialized] internal Color _inactiveSkinColor;
    [Serialized] internal AnimationPlayer _textPlayer = null!;
    [Serialized] internal AnimationSettings _blackListTextAnim = null!;
    [Serialized] internal AnimationSettings _dailyRewardTextAnim = null!;

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    private GunInfo Gun => Game.Game.Settings.GunDatabase.Get(Type);

    public override void Setup(ShopItemInfo<GunType> info, IReadOnlyList<ShopItemUI<GunType>> group)
    {
        base.Setup(info, group);
        _sprite!.Sprite = info.Sprites![0];
        _sprite.Transform.LocalScale = new(Gun.ScaleUI);
    }

    public override void UpdateInfo(ShopItemInfo<GunType> info)
    {
        // The base writes the plain title first, so that a reward caption can replace it and a
        // later purchase brings the title back. A locked money gun keeps its title, in the
        // inactive colour.
        base.UpdateInfo(info);
        _textPlayer.Stop();
        _name.Color = info.Purchased ? Color.White : _inactiveMainColor;
        if (info.Purchased)
            return;

        if (Gun.Condition == UnlockCondition.BlackList)
            LabelAsReward("BLACKLIST\nREWARD", _blackListTextAnim);
        else if (Gun.Condition == UnlockCondition.DailyReward)
            LabelAsReward("DAILY\nREWARD", _dailyRewardTextAnim);
    }

    public override void RecordPurchase()
    {
        Meta.GunInventory.Purchase(Type);
        Meta.Save();
    }

    public override void Use()
    {
        Game.Game.LevelController.World.Player.ChangeGun(Gun.Prefab);
        Meta.EquippedGun = Type;
        Meta.Save();
    }

    protected override void OnDisable() => _textPlayer.Stop();

    protected override void OnClick()
    {
        // The base call turns the background on and deselects the rest of the group, even for a
        // locked gun, whose background is then switched off again.
        base.OnClick();
        _bkg.Enabled = Info.Purchased;
        if (Info.Purchased)
        {
            SetActiveMoreInfo(true);
            AudioManager.Play(Gun.ReloadSound);
        }
    }

    protected override void OnSelectNotPurchased()
    {
        if (Gun.Condition == UnlockCondition.Money)
            return;

        PopupSkinMenu.Instance.Setup(ShopType.Gun, Gun.Condition);
        PopupSkinMenu.Instance.Show();
    }

    protected override void SetPurchaseState(bool value)
    {
        _sprite!.Color = value ? Color.White : _inactiveSkinColor;
        base.SetPurchaseState(value);
    }

    protected override void ShowMoreInfo()
    {
        GunDetailInfoMenu.Instance.Setup(Gun);
        GunDetailInfoMenu.Instance.Show();
    }

    private void LabelAsReward(string text, AnimationSettings animation)
    {
        _name.Text = text;
        _textPlayer.Play(animation);
    }
}
