using Shop;
using VozerezUvaza;
using static GunType;

namespace Game;

public static partial class MetaUtils
{
    /// <summary>What the bonus machine offers, and what it lets the player win.</summary>
    public static class Blacklist
    {
        public const int SlotCount = 4;

        /// <summary>Before the shuffle, the slot that may hold a gun or an outfit.</summary>
        private const int BestSlot = SlotCount - 1;

        private const int LastEasyList = 2;
        private const int DrawsBeforeOutfitOrGun = 2, DrawsBeforeOutfitOrCoins = 7;

        /// <summary>The guns on offer, by the number already won.</summary>
        private static readonly GunType[][] GunLadder = [[Uzi], [Naval, Vintage], [M16], [Famas, Ksg12], [Famas, Ksg12]];

        /// <summary>The list from which the best slot is certain, by the number of guns already won.</summary>
        private static readonly int[] CatchUpLists = [0, 6, 10, 15, 21, 27];

        private static int GunsWon => GetPurchasedGuns().Count(gun => gun.Condition == UnlockCondition.BlackList);

        private static BossProgressionData Bosses => SaveMaster.GetSave<PlayerSave>().BossProgression;

        /// <summary>
        /// A completed list whose play the machine has not given yet. The win saves the debt with the move to the next
        /// list, so a quit on the list's screen or during the spin leaves it owed for the next start.
        /// </summary>
        public static bool IsRewardOwed => Bosses.RewardOwedForKill > 0 && Bosses.RewardOwedForKill != Meta.RewardPaidForKill;

        /// <summary>At the kill that completes a list. The caller saves the player record.</summary>
        public static void OweReward(BossProgressionData bosses) => bosses.RewardOwedForKill = bosses.BossKillCount;

        /// <summary>
        /// Gives a reward of the machine and pays what it owed, without showing it: see <see cref="RewardSlotInfo.Reveal"/>.
        /// Whatever a kill interrupts, the play stays owed until its reward is on the disk, and never longer: the note that
        /// it is paid is saved with the reward, in the record that holds it. Coins go to the player record, which holds the
        /// debt too; an item goes to the meta record, which notes the kill that it paid for, and the debt is struck off the
        /// player record after it.
        /// </summary>
        public static void Give(RewardSlotInfo reward)
        {
            if (reward is CurrencySlotInfo)
            {
                Bosses.RewardOwedForKill = 0;
                reward.Record();
                return;
            }

            bool pays = IsRewardOwed;
            if (pays)
                Meta.RewardPaidForKill = Bosses.RewardOwedForKill;
            reward.Record();
            if (!pays)
                return;

            Bosses.RewardOwedForKill = 0;
            SaveMaster.GetSave<PlayerSave>().Save();
        }

        /// <summary>The rewards in the order shown, and the slots that the two spins win.</summary>
        public static RewardSlotInfo[] GetBlackListRewards(out int firstPick, out int secondPick)
        {
            RewardSlotInfo[] rewards = [.. Enumerable.Range(1, SlotCount).Select(n => new CurrencySlotInfo(25 * n))];
            Xorshift random = NewGenerator();
            int first = DrawSlot(secondSpin: false), second = DrawSlot(secondSpin: true);
            if (second == first)
                second = (first + 1) % SlotCount;

            Meta.OutfitBonusMachineCooldown++;
            Meta.Save();
            rewards[BestSlot] = DrawItem(random) ?? rewards[BestSlot];

            (RewardSlotInfo firstWon, RewardSlotInfo secondWon) = (rewards[first], rewards[second]);
            for (int swaps = random.Next(3); swaps > 0; swaps--)
            {
                (int a, int b) = (random.Next(SlotCount), random.Next(SlotCount));
                (rewards[a], rewards[b]) = (rewards[b], rewards[a]);
            }

            (firstPick, secondPick) = (Array.IndexOf(rewards, firstWon), Array.IndexOf(rewards, secondWon));
            return rewards;
        }

        /// <summary>For 25, 50 and 75 coins, and the best slot.</summary>
        public static int[] GetRewardWeights(bool secondSpin, int blackListIndex, int gunsUnlockedCount)
        {
            bool isEasy = blackListIndex <= LastEasyList;
            bool isBehind = gunsUnlockedCount < CatchUpLists.Length
                && blackListIndex >= CatchUpLists[Math.Max(gunsUnlockedCount, 0)];
            return isBehind && !isEasy ? [0, 0, 0, 100]
                : secondSpin ? [0, 0, 10, 90]
                : isEasy ? [0, 45, 45, 10]
                : [30, 30, 25, 15];
        }

        public static bool TryPickGunReward(out GunType result)
        {
            GunType[] offered = GunLadder.ElementAtOrDefault(GunsWon) ?? [];
            return TryPick([.. offered.Where(gun => !Meta.GunInventory.IsPurchased(gun))], Uzi, out result);
        }

        public static bool TryPickOutfitReward(out OutfitType result)
        {
            IEnumerable<OutfitType> offered = Meta.OutfitInventory.GetUnpurchasedItems()
                .Select(item => item.Type)
                .Where(type => Game.Settings.OutfitDatabase.Get(type).Condition == UnlockCondition.BlackList);
            return TryPick([.. offered], OutfitType.Classic, out result);
        }

        private static int DrawSlot(bool secondSpin) => MathExtension.PickRandomFromWeightedProbabilityArray(
            GetRewardWeights(secondSpin, SaveMaster.GetSave<PlayerSave>().BossProgression.BlackListIndex, GunsWon));

        /// <summary>Null when the best slot keeps its coins.</summary>
        private static RewardSlotInfo? DrawItem(Xorshift random)
        {
            bool hasGun = TryPickGunReward(out GunType gun), hasOutfit = TryPickOutfitReward(out OutfitType outfit);
            bool allowsOutfit = Meta.OutfitBonusMachineCooldown >= (hasGun ? DrawsBeforeOutfitOrGun : DrawsBeforeOutfitOrCoins);
            if (allowsOutfit && random.Next(9) >= 5 && hasOutfit)
                return new OutfitSlotInfo(outfit);
            return hasGun ? new GunSlotInfo(gun) : null;
        }

        private static bool TryPick<T>(T[] candidates, T fallback, out T result)
        {
            result = candidates.Length > 0 ? candidates[NewGenerator().Next(candidates.Length)] : fallback;
            return candidates.Length > 0;
        }

        /// <summary>Spreads the seed: from a small one the first draw is always 0, and no outfit would come up.</summary>
        private static Xorshift NewGenerator() => new((uint)(Time.WallClock.Second + 1) * 0x9E3779B9);
    }
}
