/*
 * Draws one calendar day and hands over its reward when it is unlocked. The Setup overloads store
 * the day, its state and an optional gun, and Refresh redraws from them. Unlock flips the state,
 * redraws, and gives either the gun or the day's coins through a RewardSlotInfo, which also saves
 * it.
 */
using PlovexTools.AudioManager;
using PlovexTools.Core.Helpers;
using PlovexTools.Menus.Animations;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Game;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardItem : Component
{
    private const int CoinsPerDay = 25;

    [Serialized] internal Image _bkg = null!;
    [Serialized] internal Image _frame = null!;
    [Serialized] internal CurrencyDisplay _reward = null!;
    [Serialized] internal Label _day = null!;
    [Serialized] internal GameObject _clock = null!;
    [Serialized] internal Image _clockFrame = null!;
    [Serialized] internal Image _rewardIcon = null!;
    [Serialized] internal Image _validated = null!;
    [Serialized] internal Color _baseColor = Color.White;
    [Serialized] internal Color _specialColor = Color.White;
    [Serialized] internal AnimationPlayer _unlockedAnimation = null!;
    [Serialized] internal ParticleSystem _unlockFx = null!;
    [Serialized] internal AudioData _coinSound = null!;

    private GunType? _rewardedGun;

    public bool IsUnlocked { get; private set; }

    public int Day { get; private set; }

    /// <summary>
    /// Grows with the day: day 1 is worth 25 coins, day 4 is worth 100.
    /// </summary>
    private int Coins => Day * CoinsPerDay;

    public void Setup(int day, bool unlocked) => Setup(day, unlocked, rewardedGun: null);

    /// <summary>
    /// A gun day starts locked, and the shared Setup shows the icon in place of the coin amount.
    /// </summary>
    public void Setup(int day, GunType rewardedGun)
    {
        _rewardIcon.Sprite = Game.Settings.GunDatabase.Get(rewardedGun).Sprite;
        Setup(day, unlocked: false, rewardedGun);
    }

    public void Refresh()
    {
        _day.Text = $"{Day}";
        _bkg.GameObject.SetActive(IsUnlocked);
        _validated.GameObject.SetActive(IsUnlocked);
        _clock.SetActive(!IsUnlocked);
        _reward.SetValue(Coins);
        // Both frames take the special colour on the calendar's last day only.
        _frame.Color = _clockFrame.Color = Day == DailyRewardData.DayCount ? _specialColor : _baseColor;
    }

    /// <summary>Also gives the day's reward.</summary>
    public void Unlock()
    {
        _unlockedAnimation.Play();
        _unlockFx.Play();
        // Has to precede Refresh, which reads it to swap the clock for the validated mark.
        IsUnlocked = true;
        Refresh();

        // A gun replaces the coins, so a gun day pays none. ApplyReward records and reveals in one
        // call, as nothing here holds the reveal back.
        RewardSlotInfo reward = _rewardedGun is { } gun ? new GunSlotInfo(gun) : new CurrencySlotInfo(Coins);
        reward.ApplyReward();
        Haptics.PlayHaptic(Haptics.HapticsType.LightImpact);
        AudioManager.Play(_coinSound);
    }

    private void Setup(int day, bool unlocked, GunType? rewardedGun)
    {
        (Day, IsUnlocked, _rewardedGun) = (day, unlocked, rewardedGun);
        _rewardIcon.GameObject.SetActive(rewardedGun is not null);
        _reward.GameObject.SetActive(rewardedGun is null);
        Refresh();
    }
}
