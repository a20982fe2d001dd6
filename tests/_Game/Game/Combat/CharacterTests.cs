/*
 * Plays out what happens to characters when they are hit, killed, dressed or tapped at, in a
 * TestArena with a player and placed enemies. Damage comes either from a real enemy shot or
 * straight from Hit, whose result a test adapts with a with expression. Time is then run in
 * measured slices, since knock-back, falling bodies and coins take effect gradually. Coins reads
 * the wallet afresh at each use, so it follows the profile as coins are credited.
 */
using Game;
using Game.Combat;
using Game.Level;
using TarnWick.Content;
using TarnWick.Content.Characters;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace Tests;

[LaunchesGame]
public class CharacterTests
{
    private static int Coins => TestProfile.Player.CoinWallet.Value;

    [Fact]
    public void The_armour_takes_one_bullet_and_the_next_kills() => Isolated.Run(host =>
    {
        var arena = new TestArena();
        Player player = arena.Player;
        player.Controller.Warp(arena.Flight(0).GetTopFloorPosition());
        player.RefreshArmor();
        Enemy enemy = arena.Place(EnemyType.Normal);
        host.Step(2);

        ShootBack();
        // Hit points are still at their maximum of 1, so the armour swallowed the whole bullet and
        // the next one must be fatal.
        Assert.Equal((false, 1, 1), (player.HasArmor, player.Hp.Value, player.Hp.Max));
        Assert.All(player.Require<Armor>()._parts, part => Assert.True(part.Transform.Position.Y < player.Controller.Position.Y));

        ShootBack();
        Assert.Equal(0, player.Hp.Value);
        List<Collider2D> colliders = player.GetComponentsInChildren<Collider2D>();
        // Both colliders have to change layer; a body part left on its old layer would fail the
        // comparison.
        Assert.Equal([GameLayers.DeadBodies, GameLayers.DeadBodies], colliders.Select(part => part.GameObject.Layer));

        void ShootBack()
        {
            enemy.GunShooter.AimAndShootTo(player.Controller.Center, 0, null);
            host.Run(1.5f);
        }
    });

    [Fact]
    public void Only_a_tap_outside_the_interface_pulls_the_trigger() => Isolated.Run(host =>
    {
        ShootInput trigger = new TestArena().Player.ShootInput;
        Image button = Ui.NewCanvas().AddBox().AsTarget();
        int shots = 0;
        trigger.Shoot += () => shots++;
        host.Step();

        host.Tap(button);
        Assert.Equal(0, shots);
        host.Tap(new Vector2(900, 1700));
        Assert.Equal(1, shots);
        trigger.Enabled = false;
        host.Tap(new Vector2(900, 1700));
        Assert.Equal(1, shots);
    });

    [Fact]
    public void Two_changes_of_skin_in_one_frame_leave_one_skin_and_its_hand() => Isolated.Run(host =>
    {
        Player player = new TestArena().Player;
        host.Step();

        player.ChangeSkin(OutfitCatalogue.Database.Get(OutfitType.Ninja).Skin);
        player.ChangeSkin(OutfitCatalogue.Database.Get(OutfitType.Neon).Skin);
        host.Step();

        // Inactive children are included so that a replaced skin which was merely hidden would be
        // counted too.
        CharacterSkin skin = Assert.Single(player.GetComponentsInChildren<CharacterSkin>(includeInactive: true));
        Assert.Equal(("Neon(Clone)", player.GunGame.Transform), (skin.Name, skin.Transform.Parent));
        Assert.Equal(skin.HandColor, player.GetComponentInChildren<CharacterHand>()!._renderer.Color);
    });

    [Fact]
    public void A_wounded_boss_is_pushed_back_and_shows_the_damage() => Isolated.Run(host =>
    {
        Enemy boss = new TestArena().Place(EnemyType.Boss20000);
        // Worked out before the hit, because the hit itself moves the boss 0.7 backwards.
        Vector2 pushed = boss.Controller.Position - 0.7f * boss.Controller.Right;

        boss.Hp.Damage(Hit(boss, 2.9f) with { IsHeadShot = true });
        host.Run(0.1f);

        Assert.Equal(7.1f, boss.Hp.Value, 0.001f);
        Assert.Equal(0, Vector2.Distance(pushed, boss.Controller.Position), 0.001f);
        // The boss loses the full 2.9, from 10 to 7.1, but the number drops the fraction instead
        // of rounding to 3. The headshot flag does not double the damage at this point.
        Assert.Equal("-2", Assert.Single(Active<WorldText>()).Text);
        Assert.InRange(Active<BloodParticle>().Count, 10, 14);
        Assert.Equal(2, host.PlayedSounds.Count(sound => sound.Name is "head-hit" or "voice-chuckle"));
    });

    [Theory]
    [InlineData(EnemyType.Normal, 1, 1)]
    [InlineData(EnemyType.Fat, 1, 1)]
    [InlineData(EnemyType.Boss20000, 3, 4)]
    public void A_body_tumbles_off_its_landing_in_view_and_its_coins_are_saved(EnemyType type, int fewest, int most) => Isolated.Run(host =>
    {
        var arena = new TestArena();
        Enemy enemy = arena.Place(type);
        float wall = StairBuilder.FULL_WIDTH / 2;
        host.Step(2);
        // Kept in a local before the kill, because the gun must outlive the enemy that held it.
        Gun gun = enemy.GunShooter.Gun!;

        enemy.Hp.Damage(Hit(enemy, 100));
        host.Run(0.4f);
        // Shortly after death the body must still be between the walls; by 3 s it must have
        // dropped below -20 instead of resting on the stairs.
        Assert.InRange(enemy.Controller.Position.X, -wall, wall);
        host.Run(2.6f);
        Assert.True(enemy.Controller.Position.Y < -20, "The body has come to rest in view.");
        Assert.InRange(Coins, fewest, most);
        // Compares the wallet in memory with the stored save, so coins that were credited but not
        // written would fail here.
        Assert.Equal(Coins, TestProfile.Stored<PlayerSave>().CoinWallet.Value);
        Assert.Equal(Coins, host.PlayedSounds.Count(sound => sound.Name == "coin-pickup"));
        host.Run(2.1f);
        Assert.Equal((false, true), (enemy.IsAlive(), gun.IsAlive()));
    });

    [Theory]
    [InlineData(Damage.DamageType.Burning, 1)]
    [InlineData(Damage.DamageType.Dissolve, 0)]
    public void A_burnt_or_dissolved_boss_stays_that_way(Damage.DamageType type, float alpha) => Isolated.Run(host =>
    {
        Enemy boss = new TestArena().Place(EnemyType.Boss20001);
        CharacterSkin skin = boss.GetComponentInChildren<CharacterSkin>()!;

        boss.Hp.Damage(Hit(boss, 1) with { Type = type });
        host.Step();
        // The second, fatal hit must not restore the normal colours: burning leaves opaque black
        // and dissolving leaves black with zero alpha, on the hand and blood as well.
        boss.Hp.Damage(Hit(boss, 100) with { Type = type });
        host.Run(0.5f);

        SpriteRenderer hand = boss.GetComponentInChildren<CharacterHand>()!._renderer;
        SpriteRenderer blood = Active<BloodParticle>()[0].Require<SpriteRenderer>();
        Assert.All([skin.Head, skin.Body, hand, blood], part => Assert.Equal(new(0, 0, 0, alpha), part.Color));
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.1f)]
    public void A_coin_that_hits_nothing_is_credited_once_even_if_its_player_is_gone(float destroyedAfter) => Isolated.Run(host =>
    {
        Player player = new TestArena().Player;
        // By the second pass the player is already destroyed in both cases, as 0.1 s and 2.1 s are
        // shorter than the 5.9 s of one pass. The coin must still be credited, after 1.9 s and
        // only once.
        for (int use = 1; use <= 2; use++)
        {
            PhysicParticle.DirectionalBlast(Debris.Coin, Color.White, new(40, 0), Vector2.UnitX, count: 1);
            player.GameObject.Destroy(destroyedAfter);
            host.Run(1.9f);
            Assert.Equal(use - 1, Coins);
            host.Run(4);
            Assert.Equal(use, Coins);
            Assert.Empty(Active<PhysicCoin>());
        }
    });

    /// <summary>
    /// Places the hit at the enemy's centre with the normal along its facing direction, which gives
    /// effects such as blood a position and direction.
    /// </summary>
    private static Damage Hit(Enemy enemy, float value) => new(value, Damage.DamageType.None)
    {
        Position = enemy.Controller.Center.ToVector3(),
        Normal = enemy.Controller.Right.ToVector3(),
    };

    /// <summary>
    /// Leaves out disabled components, so instances lying switched off in a pool are not counted as
    /// visible.
    /// </summary>
    private static List<T> Active<T>()
        where T : Component => [.. Scenes.FindComponents<T>().Where(component => component.IsActiveAndEnabled)];
}
