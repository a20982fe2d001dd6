using Game;
using Game.Combat;
using Game.UI;
using Metas.Core;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;
using VozerezUvaza;

namespace Menus;

/// <summary>The bosses of the current list. A completed list cannot be closed, only claimed.</summary>
public sealed class BlackListMenu : Menu<BlackListMenu>
{
    public const int MAX_ITEM_IN_LIST = 5;

    [Serialized] internal Label _listText = null!;
    [Serialized] internal Transform _listParent = null!;
    [Serialized] internal BlackListItemUI _itemPrefab = null!;
    [Serialized] internal MenuButton _claimRewardBt = null!;
    [Serialized] internal ButtonAvailability _claimAvailable = null!;
    [Serialized] internal MenuButton _closeBt = null!;

    private readonly List<BlackListItemUI> _list = [];
    private bool _listCompleted;

    /// <summary>
    /// Shows the list that the last win completed, every boss killed. The progress has already moved on to the next list,
    /// which the rewards are drawn for. Set it before showing the screen; it lasts until the screen has hidden.
    /// </summary>
    public bool ForceComplete { get; set; }

    /// <summary>The list that the last win completed, to be claimed. The bonus machine then loads the next level.</summary>
    public static void ShowCompleted()
    {
        Instance.ForceComplete = true;
        Instance.Show();
    }

    public void ClaimReward()
    {
        // The machine takes the list's place.
        Hide();
        RewardSlotInfo[] picks = MetaUtils.Blacklist.GetBlackListRewards(out int first, out int second);
        BlackListRewardMenu.Instance.Show();
        BlackListRewardMenu.Instance.Setup(picks, first, second);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        if (_list.Count == 0)
            CreateCells();

        BossProgressionData progress = SaveMaster.GetSave<PlayerSave>().BossProgression;
        BlackListDatabase lists = Game.Game.Settings.BlackList;
        int shown = ForceComplete ? (progress.BlackListIndex + lists.GetCount() - 1) % lists.GetCount() : progress.BlackListIndex;
        List<BlackListItem> bosses =
        [
            .. lists.GetBlackList(shown).List
                .Take(MAX_ITEM_IN_LIST)
                .Select((type, i) => new BlackListItem(type, Killed: ForceComplete || i < progress.BlackListBossIndex)),
        ];
        for (int i = 0; i < _list.Count; i++)
        {
            _list[i].GameObject.SetActive(i < bosses.Count);
            if (i < bosses.Count)
                _list[i].Setup(bosses[i].Type, bosses[i].Killed);
        }

        _listCompleted = bosses.TrueForAll(boss => boss.Killed);
        _listText.Text = $"LIST NO.{shown + 1}{(_listCompleted ? " COMPLETED!" : "")}";
        _claimAvailable.SetAvailable(_listCompleted);
        _closeBt.GameObject.SetActive(!_listCompleted);
        if (_listCompleted)
            _claimRewardBt.Clicked += ClaimReward;
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        _claimAvailable.SetAvailable(_listCompleted);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        _claimRewardBt.Clicked -= ClaimReward;
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        ForceComplete = false;
    }

    private void CreateCells()
    {
        _listParent.SafeDestroyChildren();
        for (int i = 0; i < MAX_ITEM_IN_LIST; i++)
            _list.Add(_itemPrefab.Clone(_listParent));
    }

    public readonly record struct BlackListItem(EnemyType Type, bool Killed);
}
