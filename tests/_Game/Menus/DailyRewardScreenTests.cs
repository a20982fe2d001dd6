/*
 * Checks the daily reward from both sides: what the calendar shows and what the saves hold. One
 * test lets a day pass on the host's clock and finishes a level, so the calendar comes up by
 * itself; the other opens it directly on day five. Both edit the reward day into the profile
 * before launch, and both read the stored saves, so a reward that was shown but not saved fails.
 */
using Game;
using Menus;
using Playtest;
using static Playtest.GameDriver;
using static Tests.TestProfile;

namespace Tests;

[LaunchesGame]
public sealed class DailyRewardScreenTests
{
    [Theory]
    [InlineData("win")]
    [InlineData("death")]
    [InlineData("revive left to run out")]
    public void A_day_later_the_end_of_a_level_brings_the_reward_once(string ending) => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile { Level = 6, Edit = (_, meta) => meta.DailyReward.Day = 2 });
        var bot = new Bot(game);
        // The clock moves after the launch, so the day passes in a running game; 25 hours is one
        // day with an hour to spare.
        host.WallClock += TimeSpan.FromHours(25);
        if (ending == "win")
        {
            bot.PlayLevel();
        }
        else
        {
            bot.StartLevel();
            bot.Hit(ending == "death" ? 0 : 5);
            bot.Die();
        }

        DailyRewardMenu calendar = game.WaitFor<DailyRewardMenu>();
        // When the revive offer has run out, the level still has its default exit type as the
        // calendar comes up; a win or a plain death has set one by then.
        Assert.Equal(ending == "revive left to run out", Level.Session.ResultInfo.ExitType == default);
        int coins = TestProfile.Player.CoinWallet.Value;
        host.RunUntil(() => calendar._continueBt.GameObject.ActiveSelf);
        // The reward is stored by the time CONTINUE shows, before the tap: 50 more coins, and the
        // day goes from 2 to 3.
        Assert.Equal((coins + 50, 3), (Stored<PlayerSave>().CoinWallet.Value, Stored<MetaSave>().DailyReward.Day));
        Assert.Equal([true, true, false, false, false], Days(calendar).Select(day => day.IsUnlocked));

        host.Run(0.4f);
        game.Tap("CONTINUE");
        host.RunUntil(ending == "win" ? IsShown<HomeMenu> : IsShown<FailMenu>);
        bot.PlayLevel();
        bot.GoHome();
        // The clock has not moved again, so a second finished level must leave the day at 3.
        Assert.Equal(3, Meta.DailyReward.Day);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(0, GunType.Awp)]
    [InlineData(1, GunType.Minimi)]
    [InlineData(8, null)]
    public void Day_five_gives_a_gun_not_owned_by_then_or_else_coins(int bought, GunType? gift) => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Start(host, new Profile { Edit = (_, meta) => meta.DailyReward.Day = 5 });
        // A purchase changes what the next call offers: with none bought the gift is the Awp, and
        // with that one bought it is the Minimi. The loop ends early once no gun is left to offer.
        for (int i = 0; i < bought && MetaUtils.TryGetDailyRewardGun(out GunType gun); i++)
            Meta.GunInventory.Purchase(gun);
        List<GunType> before = OwnedGuns(Meta);

        DailyRewardMenu.Instance.Show();
        host.Run(1);

        MetaSave stored = Stored<MetaSave>();
        // The cast to a nullable type makes an empty result null; without it, SingleOrDefault
        // would return the enum's zero value, which reads like a gun.
        Assert.Equal(gift, OwnedGuns(stored).Except(before).Cast<GunType?>().SingleOrDefault());
        Assert.Equal(gift is null ? 125 : 0, Stored<PlayerSave>().CoinWallet.Value);
        Assert.Equal(gift is null, Days(DailyRewardMenu.Instance)[4]._reward.GameObject.ActiveSelf);
        // Day five wraps round to day one, and the gift is not equipped: the Silencer stays in
        // hand.
        Assert.Equal((GunType.Silencer, 1), (stored.EquippedGun, stored.DailyReward.Day));
        Assert.Empty(game.Errors);
    });

    private static List<DailyRewardItem> Days(DailyRewardMenu menu) => menu.GetComponentsInChildren<DailyRewardItem>();

    private static List<GunType> OwnedGuns(MetaSave meta) => meta.GunInventory.GetPurchasedItems().ConvertAll(item => item.Type);
}
