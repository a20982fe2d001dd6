using Game;
using Menus;
using Playtest;
using PlovexTools.SocialCenter;
using UI;
using static Tests.DiskCopies;

namespace Tests;

/// <summary>Actions that change two files, cut by a kill at each of their writes, as the next start would find them.</summary>
[LaunchesGame]
public sealed class SaveOrderTests
{
    private const int SecondSpinCoins = 25;

    private static BlackListRewardMenu Machine => BlackListRewardMenu.Instance;

    [Theory]
    [InlineData("a visited page")]
    [InlineData("a won level")]
    [InlineData("a best won")]
    [InlineData("a best lost")]
    [InlineData("a best when the revive runs out")]
    [InlineData("a second spin")]
    public void A_kill_at_any_write_never_leaves_a_cost_without_its_gain(string action) => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile
        {
            Edit = (player, meta) =>
            {
                // The win then saves the player record only once, so that no earlier save of it hides the order.
                if (action == "a won level")
                    (meta.BestGunIncreaser, player.BestScore) = (3, 1_000_000);
                if (action == "a second spin")
                {
                    TestProfile.CompleteThirdList(player);
                    TestProfile.OwnBlackListPrizes(meta, guns: false);
                    meta.AlreadyUseBonusMachine = true;
                }
            },
        });
        DiskCopies disk = Watch(host);
        (Func<Copy, bool> isSpent, Func<Copy, bool> isGiven) = Act(action, game, disk);

        IReadOnlyList<Copy> copies = disk.Finish();
        Assert.True(isSpent(copies[^1]), "The action did not happen.");
        Assert.All(copies, copy => Assert.True(!isSpent(copy) || isGiven(copy), $"Spent without the gain {copy.Moment}."));
        Assert.Empty(game.Errors);
    });

    /// <summary>Does it, and says how a copy shows what it costs and what it gives.</summary>
    private static (Func<Copy, bool> IsSpent, Func<Copy, bool> IsGiven) Act(string action, GameDriver game, DiskCopies disk)
    {
        HeadlessHost host = game.Host;
        var bot = new Bot(game);
        (Func<Copy, bool>, Func<Copy, bool>) best =
            (copy => copy.Player.BestScore > 0, copy => copy.Board(SocialCenter.TopScoreLeaderboard.ID).Contains(copy.Player.BestScore));
        switch (action)
        {
            case "a visited page":
                game.Tap(HomeMenu.Instance._outfitStoreBt);
                host.Run(1);
                game.Tap(OutfitShopMenu.Instance.Shop._socialReward._facebookPlovexBt);
                host.Run(1);
                MainLoop.SetFocus(false);
                MainLoop.SetFocus(true);
                host.Run(1);
                return (copy => copy.User.SocialRewardState.PlovexFBClaimed,
                    copy => copy.Player.CoinWallet.Value >= SocialReward.REWARD_VALUE);

            case "a won level":
                Assert.True(bot.PlayLevel());
                host.Run(1);
                return (copy => copy.Meta.BestGunIncreaser < 3, copy => copy.Player.LevelProgression.ToLoad == 1);

            case "a best won":
                Assert.True(bot.PlayLevel());
                host.Run(1);
                return best;

            case "a best lost":
                bot.StartLevel();
                bot.Hit(1);
                bot.Die();
                game.WaitFor<FailMenu>();
                return best;

            case "a best when the revive runs out":
                bot.StartLevel();
                bot.Hit(5);
                bot.Die();
                bot.TakesRevive = false;
                Assert.False(bot.AwaitTurn());
                return best;

            default:
                FakeAdverts.Install();
                Assert.True(bot.PlayLevel());
                game.WaitFor<BlackListMenu>();
                game.Tap("CLAIM REWARD");
                host.RunUntil(() => Machine._spinAgainBt.GameObject.ActiveSelf);
                host.Run(0.4f);
                int coins = TestProfile.Player.CoinWallet.Value;
                game.Tap("SPIN AGAIN");

                // The video's answer spends the spin, which no file shows: from the end of the frame that took it, the
                // disk must hold the prize, though the counter shows it only when the light stops on it.
                host.RunUntil(() => Machine.GetComponentsInChildren<RewardSlotItemUI>().Exists(slot => slot.IsCompleted));
                disk.Mark("the start of the second spin");
                Assert.Contains($">{coins}<", Assert.Single(CurrencyMenu.Instance.Texts()));
                host.RunUntil(() => Machine._continueBt.GameObject.ActiveSelf);
                Assert.Contains($">{coins + SecondSpinCoins}<", Assert.Single(CurrencyMenu.Instance.Texts()));
                return (copy => copy.IsMarked, copy => copy.Player.CoinWallet.Value == coins + SecondSpinCoins);
        }
    }
}
