/*
 * Adapts the shared shop cell to outfits, showing a dressed figure in place of a picture and, for
 * some locked outfits, a gauge of mission progress. The base cell handles selection and calls back
 * into the overrides: Use dresses the player, saves the choice and rebuilds the props. A locked
 * legendary outfit answers a tap with a pop-up, while other locked outfits reveal the button that
 * opens their mission details.
 */
using Game;
using Game.Level;
using Game.UI;
using Menus;
using PlovexTools.AudioManager;
using PlovexTools.Menus.Animations;
using VozerezUvaza.UI;

namespace Shop;

public sealed class OutfitItemUI : ShopItemUI<OutfitType>
{
    private const float ScaleAboveGauge = 0.65f;
    private const float LiftAboveGauge = 35;

    [Serialized] internal CharacterUI _characterUI = null!;
    [Serialized] internal GaugeUI _progressGauge = null!;
    [Serialized] internal Color _inactiveSkinColor;
    [Serialized] internal AnimationPlayer _legendaryTextAnimation = null!;
    [Serialized] internal AudioData _equipOutfitSound = null!;

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    private OutfitInfo Outfit => Game.Game.Settings.OutfitDatabase.Get(Type);

    private bool IsLegendary => Outfit.Category == OutfitCategory.Legendary;

    private int Progress => ShopUtils.GetProgressionValue(Outfit.Condition);

    public override void Setup(ShopItemInfo<OutfitType> info, IReadOnlyList<ShopItemUI<OutfitType>> group)
    {
        // The figure must exist before the base call, which goes through SetPurchaseState and
        // tints it.
        _characterUI.Create(info.Skin!);
        base.Setup(info, group);
    }

    public override void UpdateInfo(ShopItemInfo<OutfitType> info)
    {
        base.UpdateInfo(info);
        ShowMission(!info.Purchased && (Outfit.ShowAmount || Outfit.Condition == UnlockCondition.DailyReward));
        // The base has just written the plain title, so this caption has to come after it. A
        // purchase runs UpdateInfo again, which leaves the title in place and stops the animation.
        if (IsLegendary && !info.Purchased)
        {
            _name.Text = "LEGENDARY\nOUTFIT";
            _legendaryTextAnimation.Play();
        }
        else
        {
            _legendaryTextAnimation.Stop();
        }
    }

    public override void RecordPurchase()
    {
        Meta.OutfitInventory.Purchase(Type);
        Meta.Save();
    }

    public override void Use()
    {
        World world = Game.Game.LevelController.World;
        world.Player.ChangeSkin(Outfit.Skin);
        AudioManager.Play(_equipOutfitSound);
        Meta.EquippedOutfit = Type;
        Meta.Save();
        world.Builder.BuildProps();
    }

    protected override void OnDisable() => _legendaryTextAnimation.Stop();

    protected override void OnClick()
    {
        base.OnClick();
        if (Info.Purchased)
            return;

        // The base call has already opened the legendary pop-up and turned the background on, so
        // only the background is undone here. Other locked outfits stay highlighted.
        if (IsLegendary)
            _bkg.Enabled = false;
        else
            SetActiveMoreInfo(true);
    }

    protected override void OnSelectNotPurchased()
    {
        if (!IsLegendary)
            return;

        PopupSkinMenu.Instance.Setup(ShopType.Outfit, Outfit.Condition);
        PopupSkinMenu.Instance.Show();
    }

    protected override void SetPurchaseState(bool value)
    {
        _characterUI.SetColor(value ? Color.White : _inactiveSkinColor);
        base.SetPurchaseState(value);
    }

    protected override void ShowMoreInfo()
    {
        OutfitMissionInfoMenu.Instance.Setup(Outfit.Condition, Progress, Outfit.ConditionAmount);
        OutfitMissionInfoMenu.Instance.Show();
    }

    private void ShowMission(bool isShown)
    {
        _progressGauge.GameObject.SetActive(isShown);
        if (isShown)
            _progressGauge.Init(Progress, Outfit.ConditionAmount);
        // Both branches set scale and offset, so a cell recovers once its mission is over: a
        // locked outfit with a gauge stands at 0.65 and 35 higher, and the same outfit when bought
        // returns to 1 and 0.
        _characterUI.SetScale(isShown ? ScaleAboveGauge : 1);
        _characterUI.SetOffset(new(0, isShown ? LiftAboveGauge : 0));
    }
}
