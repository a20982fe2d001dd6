/*
 * Plays one level from a profile set near the end of a list, then follows the reward machine from
 * filling to its prizes. The machine that Snap returns is kept, because the second spin and the
 * staged outfit prize are started on it directly and not by taps. SnapWin times each prize by the
 * sounds that the host records.
 */
using Game;
using Menus;

namespace Playtest;

/// <summary>The last boss of a list, the claim, and both spins of the bonus machine.</summary>
internal sealed class BlackListShots : ShotSeries
{
    protected override Profile Profile => new()
    {
        Edit = (player, meta) =>
        {
            player.BossProgression.Set(blackListIndex: 7, bossIndex: 3);
            meta.AlreadyUseBonusMachine = true;
        },
    };

    protected override void Take()
    {
        Driver.Tap("BLACK LIST");
        Snap<BlackListMenu>();
        Bot.PlayLevel();
        Driver.WaitFor<BlackListMenu>();
        Snap("BlackListMenu-Completed");

        Driver.Tap("Claim");
        Snap("BlackListRewardMenu-Filling", after: 0.55f);
        Snap("BlackListRewardMenu-Lever", after: 1);
        BlackListRewardMenu machine = Snap<BlackListRewardMenu>();
        SnapWin("BlackListRewardMenu-Prize");
        Snap("BlackListRewardMenu-Offer", after: 1.5f);
        machine.RvSpinAgain(true);
        SnapWin("BlackListRewardMenu-Coins");
        Snap("BlackListRewardMenu-Done", after: 1.5f);

        Bot.GoHome();
        Driver.Tap("BLACK LIST");
        Driver.WaitFor<BlackListMenu>();
        Snap("BlackListMenu-Five");

        MetaUtils.Blacklist.TryPickOutfitReward(out OutfitType outfit);
        // The staged prizes are the outfit, then 25, 50 and 75 coins.
        RewardSlotInfo[] picks =
            [new OutfitSlotInfo(outfit), .. Enumerable.Range(1, 3).Select(n => new CurrencySlotInfo(25 * n))];
        machine.Show();
        machine.Setup(picks, first: 0, second: 1);
        SnapWin("BlackListRewardMenu-Outfit");
    }

    private void SnapWin(string name)
    {
        // Sounds of an earlier spin are still in the list. Without the clearing, the wait would
        // end at once on the old one.
        Host.PlayedSounds.Clear();
        Host.RunUntil(() => Host.PlayedSounds.Exists(sound => sound.Name is "jackpot" or "reward"));
        Snap(name, after: 0.3f);
    }
}
