/*
 * Plays out the ways a fight is lost or nearly lost: early death, the revive offer, return fire,
 * late bullets and a level replaced midway. A Bot shoots and dies on request, and the tests read
 * the result from Combat, the player and the saved profile. Much depends on timing, so some tests
 * wait for a menu or a state, and others run a fixed time to let leftovers show themselves.
 */
using Game;
using Game.Combat;
using Menus;
using Playtest;
using TarnWick.Engine.Physics;
using static Playtest.GameDriver;

namespace Tests;

[LaunchesGame]
public class DefeatTests
{
    [Fact]
    public void An_early_death_ends_the_level_and_a_retry_starts_it_afresh() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        Bot bot = DieAfter(game, hits: 4);

        game.Tap(game.WaitFor<FailMenu>(limit: 1.5f)._retryBt);
        bot.StartLevel();

        // The level is still the first and the combo is back at 0, but the failure stays counted.
        Assert.Equal((0, 0, 1), (Progression.Level.Current, Combat.Score.Combo, TestProfile.Player.FailCount));
        Assert.True(TestProfile.Stored<PlayerSave>().BestScore >= 4);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_one_revive_resumes_the_same_fight_without_armour() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        Bot bot = DieAfter(game, hits: 5);
        // Taken after the death and before the revive, so that the comparison below shows the same
        // floor, combo and enemy health carried over.
        var fight = (Combat.FloorIndex, Combat.Score.Combo, Combat.LastEnemy!.Hp.Value);

        game.Tap(game.WaitFor<ReviveMenu>()._freeContinueBt);
        host.RunUntil(() => Combat.IsAiming);
        Assert.Equal(fight, (Combat.FloorIndex, Combat.Score.Combo, Combat.LastEnemy.Hp.Value));
        Assert.False(GameDriver.Player.HasArmor);

        // Without armour one miss is enough to die. This second death must lead to the fail menu
        // and not to another offer, and it is the only one counted as a failure.
        bot.Shoot(Aim.Miss);
        game.WaitFor<FailMenu>(limit: 3);
        Assert.Equal(1, TestProfile.Player.FailCount);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void An_offer_left_to_run_out_keeps_the_best_score_and_counts_no_failure() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        Bot bot = DieAfter(game, hits: 5);

        // The bot now lets the offer run out, and AwaitTurn gives false because the fight does not
        // come back to the player.
        bot.TakesRevive = false;
        Assert.False(bot.AwaitTurn());

        Assert.Contains($"{Combat.Score.Combo}", FailMenu.Instance.Texts());
        Assert.Equal((Combat.Score.Combo, 0), (TestProfile.Stored<PlayerSave>().BestScore, TestProfile.Player.FailCount));
        Assert.True(bot.PlayLevel());
    });

    [Fact]
    public void After_return_fire_that_misses_the_player_aims_again() => Isolated.Launch(host =>
    {
        var bot = new Bot(Start(host));
        bot.StartLevel();
        // With its colliders off the player cannot be struck, so the return fire passes through
        // and the armour must remain.
        GameDriver.Player.GetComponentsInChildren<Collider2D>().ForEach(part => part.Enabled = false);

        bot.Shoot(Aim.Miss);

        Assert.True(bot.AwaitTurn());
        Assert.True(GameDriver.Player.HasArmor);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volley_of_return_fire_counts_once(bool allAtOnce) => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game);
        bot.StartLevel();
        // Four bullets without any spread fly along one line, so each of them would hit. The flag
        // chooses between firing them together and one after another.
        Gun gun = Combat.LastEnemy!.GunShooter.Gun!;
        (gun._bulletCount, gun._isShotGun, gun._spread, gun._safeSpread) = (4, allAtOnce, default, default);

        bot.Shoot(Aim.Miss);
        bot.AwaitTurn();
        host.Run(1);
        // Four separate hits would have killed. Losing the armour and keeping the 1 health shows
        // that the volley counted as one.
        Assert.True(GameDriver.Player is { HasArmor: false, Hp.Value: 1 });

        bot.Die();
        game.WaitFor<FailMenu>();
        Assert.Equal(1, TestProfile.Player.FailCount);
    });

    /// <summary>The miss is reported after 0.5 s, the enemy fires at 0.9 s, and the player aims again soon after 1 s.</summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.96f, true)]
    [InlineData(1.8f, false)]
    public void A_bullet_that_kills_after_its_miss_wins_the_round(float flightTime, bool keepsArmour) => Isolated.Launch(host =>
    {
        // By the times above, 0.7 s lands before the enemy fires and 0.96 s just after, both with
        // the armour kept. At 1.8 s the return fire has already taken the armour, yet the kill
        // still counts.
        GameDriver game = Start(host);
        var bot = new Bot(game);
        bot.StartLevel();
        host.Run(0.5f);
        Gun gun = GameDriver.Player.GunShooter.Gun!;
        gun.BulletShot += Slow;

        bot.Shoot();
        host.RunUntil(() => Combat.FloorIndex == 2);

        Assert.Equal((1, keepsArmour), (Combat.EnemyKilled, GameDriver.Player.HasArmor));
        Assert.True(bot.PlayLevel());
        Assert.Empty(game.Errors);

        void Slow(Bullet bullet)
        {
            // Unsubscribes on its first call, so only this one bullet is slowed and later shots
            // fly as usual.
            gun.BulletShot -= Slow;
            Body2D body = bullet.Require<Body2D>();
            Vector2 heading = body.Velocity.Normalized();
            // Keeps the direction and sets the speed to distance over time: an obstacle 7 units
            // away with a flight time of 0.7 s gives 10 units a second.
            body.Velocity = heading * Gun.FindObstacle(gun.GetShootingOrigin(), heading)!.Value.Distance / flightTime;
        }
    });

    [Theory]
    [InlineData(Aim.Miss)]
    [InlineData(Aim.Enemy)]
    public void What_was_under_way_in_a_replaced_level_comes_to_nothing(Aim lastShot) => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game);
        bot.StartLevel();
        if (lastShot == Aim.Miss)
            bot.Die();
        else
            bot.Shoot();

        // Starts while the death or the bullet is still being worked out. The five seconds after
        // it give a late fail menu or kill the time to appear.
        SequenceProvider.ReloadSequence().Start();
        host.Run(5);

        Assert.True(IsShown<HomeMenu>() && !IsShown<FailMenu>());
        Assert.Equal((0, 0), (TestProfile.Player.FailCount, Combat.FloorIndex));
        Assert.Empty(game.Errors);
    });

    /// <summary>
    /// Returns right after the death, without waiting for a menu, because the hits decide which one
    /// comes: the callers meet the fail menu after 4 and the revive offer after 5.
    /// </summary>
    private static Bot DieAfter(GameDriver game, int hits)
    {
        var bot = new Bot(game);
        bot.StartLevel();
        bot.Hit(hits);
        bot.Die();
        return bot;
    }
}
