/*
 * Runs the bonus machine from its first reveal to the next level. Setup builds a slot for each
 * pick, then PlayPick reveals them and runs Spin, which moves the light to the index decided
 * beforehand. AfterSpin chooses the buttons: Continue hides the screen, while SpinAgain shows a
 * rewarded video whose answer reaches RvSpinAgain and may start the second Spin. _spinCount tells
 * the two spins apart, and starting to hide, by whichever way, starts the reload sequence.
 */
using Game;
using PlovexTools.AudioManager;
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using PlovexTools.Monetization;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>The bonus machine: a light runs round four rewards, and stops on one that was drawn beforehand.</summary>
public sealed class BlackListRewardMenu : Menu<BlackListRewardMenu>
{
    private const string AdvertPlacement = "bonusMachine";
    private const float StartDelay = 0.2f, SpeedUp = 0.9f, ShortestStep = 0.1f, StopDelay = 0.15f, ButtonsDelay = 0.6f;

    [Serialized] internal RewardSlotItemUI _currencySlot = null!;
    [Serialized] internal RewardSlotItemUI _gunSlot = null!;
    [Serialized] internal RewardSlotItemUI _outfitSlot = null!;
    [Serialized] internal RectTransform parent = null!;
    [Serialized] internal MenuButton _continueBt = null!;
    [Serialized] internal MenuButton _spinAgainBt = null!;
    [Serialized] internal MenuButton _noThanksBt = null!;
    [Serialized] internal AnimationPlayer _flashAnimation = null!;
    [Serialized] internal AudioData _showSound = null!;
    [Serialized] internal AudioData _slotShowSound = null!;
    [Serialized] internal AudioData _selectSound = null!;
    [Serialized] internal AudioData _startSpinSound = null!;
    [Serialized] internal float _slotShowDelay = 0.15f;
    [Serialized] internal float _delayBeforePickGame = 0.5f;
    /// <summary>
    /// The lowest step on which the light may stop; it then runs on until it reaches the target.
    /// </summary>
    [Serialized] internal int _minFakePickCount = 21;
    [Serialized] internal float _startDelayBetweenPicks = 0.2f;

    /// <summary>For the cabinet's own show, such as its lever.</summary>
    [Serialized] internal Signal _onSpin = new();

    private RewardSlotInfo[] _picks = [];
    /// <summary>
    /// Runs parallel to _picks: one index names both a reward and its slot.
    /// </summary>
    private RewardSlotItemUI[] _slotItems = [];
    /// <summary>
    /// _spinCount is 0 after Setup and goes up as each spin begins, so 1 means that the first has
    /// begun and the second has not.
    /// </summary>
    private int _firstPickIndex, _secondPickIndex, _spinCount;

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    private static Player Player => Game.Game.LevelController.World.Player;

    /// <summary>
    /// Built on first use and then kept, so that hiding unsubscribes the same bindings that showing
    /// subscribed.
    /// </summary>
    private ButtonBindings Buttons => field ??= new((_continueBt, Continue), (_spinAgainBt, SpinAgain), (_noThanksBt, Continue));

    /// <summary>Show the screen first. Both spins are decided already, as indices into the picks.</summary>
    public void Setup(RewardSlotInfo[] picks, int first, int second)
    {
        // A wrong length is only logged; the slots are still built from whatever came.
        if (picks.Length != MetaUtils.Blacklist.SlotCount)
            Logger.Error("should be 4 length");

        (_picks, _firstPickIndex, _secondPickIndex, _spinCount) = (picks, first, second, 0);
        _slotItems = Array.ConvertAll(picks, CreateSlot);
        this.Delay(StartDelay, () => StartRoutine(PlayPick()));
    }

    /// <summary>
    /// Reveals the slots one at a time, CreateSlot having left them hidden, and ends when the spin
    /// it starts has ended.
    /// </summary>
    public IEnumerator<Wait> PlayPick()
    {
        foreach (RewardSlotItemUI slot in _slotItems)
        {
            slot.Show(true);
            AudioManager.Play(_slotShowSound);
            yield return Wait.Seconds(_slotShowDelay);
        }

        yield return Wait.Seconds(_delayBeforePickGame);
        yield return Wait.For(StartRoutine(Spin()));
    }

    public IEnumerator<Wait> Spin()
    {
        ShowButtons(toContinue: false, toSpinAgain: false);
        _onSpin.Raise();
        bool isFirst = ++_spinCount == 1;
        int target = isFirst ? _firstPickIndex : _secondPickIndex;
        // The random start changes only how long the light travels, not where it stops.
        int position = Rng.Range(0, _slotItems.Length);
        float stepTime = _startDelayBetweenPicks;
        for (int steps = 1; ; steps++)
        {
            // The first spin's slot is completed before the second spin, and the light passes over
            // it. The second index must therefore differ from the first, or the light would never
            // reach its target.
            while (_slotItems[position].IsCompleted)
                position = Before(position);

            Highlight(position);
            // With four open slots, a minimum of 21, a start at 2 and a target of 0, the light is
            // on the target at steps 3, 7, 11, 15, 19 and 23, and stops at 23.
            if (position == target && steps >= _minFakePickCount)
                break;

            yield return Wait.Seconds(stepTime);
            // Each wait is nine tenths of the last, down to the shortest: 0.2, 0.18, 0.162 and so
            // on, held at 0.1 from the eighth.
            stepTime = MathF.Max(stepTime * SpeedUp, ShortestStep);
            position = Before(position);
        }

        yield return Wait.Seconds(StopDelay);
        _slotItems[target].PlayBump();
        _flashAnimation.Play();

        // The play that a list won stays owed through its spin, and a quit has it offered again. The second spin's prize
        // was given as its video ended.
        if (isFirst)
            RecordPick(_picks[target]);
        // Shown only after the light has stopped, though the second prize was recorded before its
        // spin began.
        RevealPick(_picks[target]);
        yield return Wait.Seconds(ButtonsDelay);
        AfterSpin();
    }

    public void AfterSpin()
    {
        // Read before the flag is set below, so the player's very first use of the machine offers
        // no second spin. On later uses the first spin offers one, and the second leaves only
        // Continue.
        bool offersSecondSpin = Meta.AlreadyUseBonusMachine && _spinCount == 1;
        ShowButtons(toContinue: !offersSecondSpin, toSpinAgain: offersSecondSpin);
        Meta.AlreadyUseBonusMachine = true;
        Meta.Save();
    }

    public void SpinAgain() => Advertisement.Instance!.ShowRewardedVideo(AdvertPlacement, RvSpinAgain);

    public void RvSpinAgain(bool value)
    {
        // Without a finished video the screen closes as if declined; the first prize is already
        // recorded.
        if (!value)
        {
            Hide();
            return;
        }

        // A second answer, as to a second tap before the first video opened, spins nothing.
        if (_spinCount != 1)
            return;

        // Nothing would give the video back after a kill, so its spin is decided and saved now, and only shown.
        RecordPick(_picks[_secondPickIndex]);
        // Marked before Spin starts, since its loop reads IsCompleted to skip this slot.
        _slotItems[_firstPickIndex].SetCompleted(true);
        StartRoutine(Spin());
        AudioManager.Play(_startSpinSound);
    }

    public void Continue() => Hide();

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Buttons.Subscribe();
        ShowButtons(toContinue: false, toSpinAgain: false);
        AudioManager.Play(_showSound);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
        // Begins as the screen starts to hide, not once it has gone, and so covers Continue, the
        // refusal and a failed video alike.
        SequenceProvider.ReloadSequence().Start();
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        // The slots last until the screen has hidden, so they stay in view while it closes. The
        // array is emptied so that nothing reaches a destroyed slot, and the next Setup builds new
        // ones.
        foreach (RewardSlotItemUI slot in _slotItems)
            slot.GameObject.Destroy();
        _slotItems = [];
    }

    /// <summary>Gives the reward, equipped, and pays the play that the machine owed; nothing shows it yet.</summary>
    private static void RecordPick(RewardSlotInfo? pick)
    {
        // Currency matches neither case, so it leaves the equipment as it was and is only given.
        if (pick is GunSlotInfo gun)
            Meta.EquippedGun = gun.Type;
        else if (pick is OutfitSlotInfo outfit)
            Meta.EquippedOutfit = outfit.Type;

        if (pick is not null)
            MetaUtils.Blacklist.Give(pick);
    }

    /// <summary>Counts the coins of a reward that has been given, or puts its gun or outfit on the character.</summary>
    private static void RevealPick(RewardSlotInfo? pick)
    {
        // Changes the character in the level and leaves the equipped choice in the save to
        // RecordPick.
        if (pick is GunSlotInfo gun)
            Player.ChangeGun(Game.Game.Settings.GunDatabase.Get(gun.Type).Prefab);
        else if (pick is OutfitSlotInfo outfit)
            Player.ChangeSkin(Game.Game.Settings.OutfitDatabase.Get(outfit.Type).Skin);

        pick?.Reveal();
    }

    private RewardSlotItemUI CreateSlot(RewardSlotInfo pick)
    {
        RewardSlotItemUI slot;
        switch (pick)
        {
            case GunSlotInfo gun:
                GunInfo gunInfo = Game.Game.Settings.GunDatabase.Get(gun.Type);
                slot = _gunSlot.Clone(parent);
                slot.Setup(gunInfo.Sprite, gunInfo.Name);
                break;
            case OutfitSlotInfo outfit:
                OutfitInfo outfitInfo = Game.Game.Settings.OutfitDatabase.Get(outfit.Type);
                slot = _outfitSlot.Clone(parent);
                slot.Setup(outfitInfo.Skin, outfitInfo.Name);
                break;
            default:
                // Whatever is neither gun nor outfit is cast to currency, so a new kind of reward
                // needs a case of its own above or the cast throws.
                slot = _currencySlot.Clone(parent);
                slot.Setup(((CurrencySlotInfo)pick).Value);
                break;
        }

        slot.Show(false);
        return slot;
    }

    /// <summary>
    /// Steps down by one and wraps round. Adding the length first keeps the remainder from going
    /// negative: with four slots, 0 gives 3.
    /// </summary>
    private int Before(int position) => (position + _slotItems.Length - 1) % _slotItems.Length;

    private void Highlight(int position)
    {
        // Sets every slot, not just the new one, so the slot lit before goes dark in the same
        // pass.
        for (int i = 0; i < _slotItems.Length; i++)
            _slotItems[i].Select(i == position);
        AudioManager.Play(_selectSound);
    }

    /// <summary>
    /// Spin again and its refusal come and go together; with both arguments false no button shows,
    /// as during a spin.
    /// </summary>
    private void ShowButtons(bool toContinue, bool toSpinAgain)
    {
        _continueBt.GameObject.SetActive(toContinue);
        _spinAgainBt.GameObject.SetActive(toSpinAgain);
        _noThanksBt.GameObject.SetActive(toSpinAgain);
    }
}
