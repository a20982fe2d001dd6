/*
 * Builds the daily calendar when shown and, shortly after the show has ended, unlocks the current
 * day. OnShowStart settles the final reward and creates one item per day; UnlockReward then pays
 * today's item, records the claim in the save and brings up the continue button.
 */
using Game;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using Shop;
using VozerezUvaza;

namespace Menus;

/// <summary>The five-day calendar. Showing it claims today's reward.</summary>
public sealed class DailyRewardMenu : Menu<DailyRewardMenu>
{
    private const float UnlockDelay = 0.6f, ContinueDelay = 1;

    [Serialized] internal Transform _parent = null!;
    [Serialized] internal DailyRewardItem _itemPrefab = null!;
    [Serialized] internal MenuButton _continueBt = null!;

    private readonly List<DailyRewardItem> _items = [];

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    protected override void OnShowStart()
    {
        base.OnShowStart();
        // Stays hidden until UnlockReward has run, so the player cannot leave by it before the
        // reward is given.
        _continueBt.GameObject.SetActive(false);
        _continueBt.Clicked += Hide;
        BuildCalendar(Meta.DailyReward);
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        MissionUtils.ResolveMission(UnlockCondition.DayPlayed);
        this.Delay(UnlockDelay, UnlockReward);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        _continueBt.Clicked -= Hide;
    }

    private void BuildCalendar(DailyRewardData calendar)
    {
        calendar.ChooseFinalReward();
        Meta.Save();
        _parent.SafeDestroyChildren();
        _items.Clear();
        for (int day = 1; day <= DailyRewardData.DayCount; day++)
        {
            DailyRewardItem item = _itemPrefab.Clone(_parent);
            // With the calendar at day 3, days 1 and 2 come up unlocked, while day 3 stays locked
            // for UnlockReward.
            if (day == DailyRewardData.DayCount && calendar.HasFinalReward)
                item.Setup(day, calendar.FinalReward);
            else
                item.Setup(day, unlocked: day < calendar.Day);
            _items.Add(item);
        }
    }

    private void UnlockReward()
    {
        // Days count from 1 and the list from 0. The day is read before Claim, so it is the one
        // being claimed.
        _items[Meta.DailyReward.Day - 1].Unlock();
        Meta.DailyReward.Claim();
        Meta.Save();
        this.Delay(ContinueDelay, () => _continueBt.GameObject.SetActive(true));
    }
}
