/*
 * Plays whole levels in a headless host and checks the fight, the win and what carries over into
 * the next level. Each test runs its body through Isolated.Launch, starts the game with Start and
 * mostly lets a Bot shoot, hit and wait for turns. The asserts then read the live game through the
 * static Combat, Level and TestProfile members. Level stands for whichever level is loaded at that
 * moment, so a test that asks about one particular level keeps its own reference to it.
 */
using Game;
using Game.Level;
using Menus;
using Playtest;
using TarnWick.Content.Characters;
using TarnWick.Engine.Rendering;
using static Game.Level.LevelResultInfo;
using static Playtest.GameDriver;

namespace Tests;

[LaunchesGame]
public class LevelTests
{
    [Fact]
    public void The_first_level_leads_through_its_boss_to_the_second() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game);
        bot.StartLevel();

        List<(int, int, float)> rounds = [];
        foreach (Aim aim in (Aim[])[Aim.Head, Aim.Head, Aim.Miss, Aim.Body])
        {
            bot.Shoot(aim);
            bot.AwaitTurn();
            rounds.Add((Combat.Score.Combo, Combat.Score.HeadShot, Level.Session.LevelInfo.Progression));
        }

        // A headshot adds two to the combo and a body hit one, which gives 2, 4, 4, 5. The body
        // hit also sets the headshot count back to 0, while the miss changes none of the three.
        // Each kill is a quarter of the progression.
        Assert.Equal([(2, 1, 0.25f), (4, 2, 0.5f), (4, 2, 0.5f), (5, 0, 0.75f)], rounds);
        Assert.False(GameDriver.Player.HasArmor);
        Assert.True(TestProfile.Player.Achievements is { BulletShot: 4, Headshot: 2 });

        bot.Hit(1);
        Assert.True(Combat.IsBossPhase && IsShown<BossHudMenu>());
        bot.Hit(1);
        Assert.Equal(6, Combat.FloorIndex);
        Expect.Near(Combat.Flight.GetEnemyPosition(), Combat.LastEnemy!.Controller.Position, tolerance: 0.3f);

        Assert.True(bot.PlayLevel());
        // Read before the next level starts, because this combo must carry over into it and also
        // stand as the best score.
        int score = Combat.Score.Combo;
        bot.StartLevel();

        Assert.Contains("LEVEL 2", LevelInfoMenu.Instance.Texts());
        Assert.Contains($"{score}", ScoringMenu.Instance.Texts());
        Assert.Equal((score, score), (Combat.Score.Combo, TestProfile.Player.BestScore));
        Assert.InRange(TestProfile.Player.CoinWallet.Value, 4 + 3, 4 + 4);
        Assert.True(GameDriver.Player.HasArmor && !BossHudMenu.Instance.IsDisplayed);
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_steady_hand_wins_without_a_miss_with_each_kind_of_gun() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var trial = new Trial(game, jitter: 0, seed: 1);
        GunType[] guns =
        [
            GunType.Ak47, GunType.Shotgun, GunType.EpicMinigun, GunType.SpaceRailgun, GunType.ExplosiveGrenade,
            GunType.ExplosiveRpg7,
        ];

        foreach (GunType gun in guns)
        {
            trial.StartOver(level: 20, gun);
            LevelResult result = trial.Play();
            // Equal hits and shots mean that no shot missed. The message names the gun, since the
            // loop ends at its first failure.
            Assert.True(result.IsWon && result.Hits == result.Shots, $"{gun}: {result}");
        }

        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_shaky_hand_loses_some_levels_and_is_never_stuck() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game, jitter: 0.15f);

        // The spread runs the lazy query at once, so all eight levels are played here. That each
        // call returns shows the bot is never stuck.
        bool[] results = [.. Enumerable.Range(0, 8).Select(_ => bot.PlayLevel())];

        Assert.Contains(false, results);
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Fat_enemies_come_from_the_fifth_level_on(int level, bool expected) => Isolated.Launch(host =>
    {
        Start(host, new() { Level = level });
        World world = Level.World;

        // Built over the running level's world with 25 normal enemies, which gives the fat type
        // many places to turn up. The rows sit on both sides of the limit: none at 4, at least one
        // at 5.
        var crowd = new CombatController(world.Player, world, world.EnemyProvider, world.BossProvider, normalEnemyCount: 25);

        Assert.Equal(expected, crowd.EnemyList.Exists(enemy => enemy.Id.Type == EnemyType.Fat));
    });

    [Fact]
    public void A_boss_that_reaches_the_top_stands_and_fights() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game);
        bot.StartLevel();
        bot.Hit(Level.EnemyCount);
        // Enough hit points for the boss to outlive the 36 hits that follow.
        Combat.LastEnemy!.Hp.Refill(10000);

        bot.Hit(36);
        host.Run(0.5f);
        // The first test stands on floor 6 after five hits; here forty hits end at 29, so the
        // climb stops there and the boss stays.
        Assert.Equal(29, Combat.FloorIndex);
        Expect.Near(Combat.Flight.GetEnemyPosition(), Combat.LastEnemy.Controller.Position);

        Combat.LastEnemy.Hp.Set(1);
        Assert.True(bot.PlayLevel());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void A_boss_killed_in_its_leap_still_leads_to_the_win() => Isolated.Launch(host =>
    {
        var bot = new Bot(Start(host));
        bot.StartLevel();
        bot.Hit(Level.EnemyCount - 1);
        // Shoot does not wait for the next turn, so the wait below can stop at the first moment
        // the boss is active, before it has landed.
        bot.Shoot();
        Enemy boss = Combat.EnemyList[^1];
        host.RunUntil(() => boss.GameObject.ActiveSelf);

        boss.Hp.Damage(new(10000, Damage.DamageType.None));

        Assert.True(bot.PlayLevel());
    });

    [Fact]
    public void A_won_level_throws_confetti_at_the_top_which_is_still_falling_as_the_level_ends() => Isolated.Launch(host =>
    {
        var bot = new Bot(Start(host));
        bot.StartLevel();
        bot.Hit(Level.EnemyCount);
        LevelController level = Level;
        ParticleSystem confetti = GameDriver.Player.Transform.Find("Confetti")!.Require<ParticleSystem>();
        Combat.LastEnemy!.Hp.Set(1);
        bot.Shoot();

        // The confetti must start while the level has no result. The later wait lasts until
        // Success, when more than 20 particles must still be alive.
        host.RunUntil(() => confetti.IsPlaying);
        Assert.Equal(ExitResultType.None, level.Session.ResultInfo.ExitType);
        Assert.Contains(host.PlayedSounds, sound => sound.Name == "nice-job");
        host.RunUntil(() => level.Session.ResultInfo.ExitType == ExitResultType.Success);
        Assert.True(confetti.Count > 20);
    });

    [Fact]
    public void Without_a_boss_the_last_enemy_wins_the_level() => Isolated.Launch(host =>
    {
        // Changed before the start, so that the level finds Fat where it looks up its boss. That
        // logs the one expected error, and the fourth kill brings the progression to 1.
        EnemyCatalogue.BlackLists.GetBlackList(0).List[0] = EnemyType.Fat;
        GameDriver game = Start(host);

        Assert.True(new Bot(game).PlayLevel());
        Assert.Equal((4, 1f), (Combat.EnemyKilled, Level.Session.LevelInfo.Progression));
        Assert.Equal("Boss is null for Fat", Assert.Single(game.Errors).Message);
    });

    [Fact]
    public void An_advert_that_outlasts_its_level_does_not_reload_the_next() => Isolated.Launch(host =>
    {
        GameDriver game = Start(host);
        var bot = new Bot(game);
        Action? closeAdvert = null;
        // Keeps the callback instead of calling it, so the advert stays open until the test closes
        // it.
        FakeAdverts.Install().Close = close => closeAdvert = close;
        bot.StartLevel();
        bot.Hit(Level.EnemyCount);

        // Past the quiet time before a first interstitial.
        host.Run(120);
        Level.Success();
        SequenceProvider.ReloadSequence().Start();
        bot.StartLevel();
        LevelController next = Level;

        // Without an advert the delegate would be null and this call would throw, so the test
        // cannot pass unless one was shown.
        closeAdvert!();
        host.Run(2);

        Assert.True(next.IsCurrent);
    });

    [Fact]
    public void Aiming_allocates_nothing() => Isolated.Launch(host =>
    {
        var bot = new Bot(Start(host));
        bot.StartLevel();
        bot.Hit(2);
        host.Run(4);
        // Makes the measured frames include drawing as well as updating.
        host.DrawEveryFrame();

        host.AllocatesNothing();
    });
}
