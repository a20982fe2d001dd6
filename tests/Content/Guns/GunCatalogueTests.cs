/*
 * Checks the gun records, then fires the guns at dummies in a simulated scene. The shooting tests
 * create a ShootingRange in their isolated host first, then place dummies and steps through its
 * static helpers, and judge by what Fire returns, by a dummy's Hits or by the effects left in the
 * scene. Where hits are counted for several guns in a row, they are cleared for each gun so that
 * the counts do not run together.
 */
using Game.Combat;
using Shop;
using TarnWick.Content;
using TarnWick.Content.Guns;
using TarnWick.Engine.Animation;
using static Tests.ShootingRange;

namespace Tests;

public class GunCatalogueTests
{
    [Fact]
    public void The_records_are_distinct_and_the_prize_guns_are_marked_without_building_a_template() => Isolated.Run(host =>
    {
        List<Game.GunInfo> guns = GunCatalogue.Database.GetAllAssets();

        Assert.Equal(guns.Count, guns.DistinctBy(gun => gun.Name).Count());
        // The designs must have exactly one distinct sound more than there are records, so two
        // that come to share a sound lower the count and fail.
        Assert.Equal(guns.Count + 1, GunCatalogue.Designs.Values.DistinctBy(design => design.Sound).Count());
        // Reading the records must not have built any prefab. Code that touches a template has to
        // stay out of this test, or the check says nothing.
        Assert.DoesNotContain(guns, gun => gun._prefab.IsValueCreated);
        Assert.Equal("Uzi Ksg12 Famas M16 Naval Vintage", With(UnlockCondition.BlackList));
        Assert.Equal("Awp Minimi JackHammer Krytac Mpar P90 Reaper Stag", With(UnlockCondition.DailyReward));

        string With(UnlockCondition condition) =>
            string.Join(' ', guns.Where(gun => gun.Condition == condition).Select(gun => gun.Type));
    });

    /// <summary>From a point-blank shot to the longest and the steepest flights.</summary>
    [Theory]
    [InlineData(2, 4, -1)]
    [InlineData(1, 14, 1)]
    [InlineData(7, 9.5f, 1)]
    [InlineData(8, 11, -1)]
    public void Every_gun_hits_for_a_tenth_of_a_second_once_the_aim_clears_the_stairs(int steps, float x, int facing) =>
        Isolated.Run(host =>
        {
            var range = new ShootingRange(host, facing: facing);
            AddDummy(new(x * facing, steps));
            // Each lower step begins one unit nearer to the shooter. With 2 steps and x at 4 the
            // near edges lie at 3 and 2 and the tops at 2 and 1, mirrored when facing is -1.
            for (int below = 0; below < steps; below++)
                AddStep(new((x + 4 - below) * facing, steps - below - 0.5f), new(10, 1));

            // A bullet has a width, and needs more room past a near edge than a ray does.
            float lowest = 8 / x + Enumerable.Range(0, 450).Select(tenths => tenths / 10f).First(IsOnTarget);

            Assert.All(Enum.GetValues<GunType>(), type =>
            {
                range.Equip(type);
                // MaxSpeed times the frame rate is the turn in a second, and a tenth of that is
                // the angle swept in 0.1 s. The shots at both ends of the sweep must hit.
                float window = 0.1f * range.Gun.Require<GunRotation>().MaxSpeed * GunTapTimingGame.TapTimingGame.BASE_FRAME_RATE;
                Assert.True(range.Fire(lowest) && range.Fire(lowest + window), $"{type} missed");
            });
            host.LoggedNoErrors();

            // True if the first obstacle on the line has a collider with a Body. The search above
            // takes the smallest such angle from 0 to 44.9 degrees, and First throws if there is
            // none.
            bool IsOnTarget(float degrees) => Gun
                .FindObstacle(HandPosition, Vector2.UnitX.Rotated(degrees) * new Vector2(facing, 1))?.Collider.Body is not null;
        });

    [Fact]
    public void A_well_aimed_shot_of_any_gun_lands_most_of_its_damage_on_a_boss() => Isolated.Run(host =>
    {
        const int Shots = 4;
        var range = new ShootingRange(host);
        Dummy boss = AddDummy(new(10, 3), scale: 1.5f);

        Assert.All(GunCatalogue.Database.GetAllAssets(), gun =>
        {
            range.Equip(gun.Type);
            boss.Hits.Clear();
            for (int i = 0; i < Shots; i++)
                range.Fire(21);
            // A gun with one bullet needs 3 hits from its 4 shots, and one with five bullets needs
            // 15 of 20.
            Assert.True(boss.Hits.Count >= 0.75f * Shots * gun.BalancingInfo.BulletCount, $"{gun.Type}: {boss.Hits.Count} hits");
        });
    });

    [Fact]
    public void Return_fire_from_the_landing_above_hits_the_player_exactly_once_with_any_gun() => Isolated.Run(host =>
    {
        _ = new ShootingRange(host);
        Dummy player = AddDummy(Vector2.Zero, layer: GameLayers.Player);
        // The block reaches from x 6 to 16 and its top is at 6, so the enemy at (12, 6) stands on
        // it, above the player at the origin.
        AddStep(new(11, 3), new(10, 6));

        foreach (Gun gun in Enum.GetValues<GunType>().Select(GunCatalogue.ForBoss).Append(GunCatalogue.EnemyPistol))
        {
            GunEquipment enemy = GunHolder.AddToEnemy(GameObject.Template("Boss"), new(0, 1.2f), gun, scale: 1.5f).Clone();
            enemy.Transform.Position = new(12, 6, 0);
            Face(enemy, -1);
            host.Step();
            enemy.Require<GunShooter>().AimAndShootTo(new(0, 1), 0.4f, onHit: null);
            host.Run(1);

            Assert.True(player.Hits.Count == 1, $"{gun.Name}: {player.Hits.Count} hits");
            player.Hits.Clear();
            enemy.GameObject.Destroy();
        }
    });

    [Theory]
    [InlineData(GunType.SpaceLightningGun)]
    [InlineData(GunType.SpaceBfg)]
    [InlineData(GunType.ExplosiveMk13)]
    public void Beams_and_blasts_remove_themselves(GunType gun) => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, gun);
        AddDummy(new(6, 0));
        AddStep(new(6, 6), new(2, 4));
        foreach (float degrees in new[] { 0, 45 })
        {
            // Level fire reaches the dummy, while at 45 degrees the block around (6, 6) is in the
            // way and Fire returns false. The effect must appear and vanish in both cases.
            Assert.Equal(degrees == 0, range.Fire(degrees));
            Assert.NotEmpty(InScene<Skeleton>());
            host.Run(1);
            Assert.Empty(InScene<Skeleton>());
        }
    });
}
