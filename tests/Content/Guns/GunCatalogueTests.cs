using Game;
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
        Assert.Equal(guns.Count + 1, GunCatalogue.Designs.Values.DistinctBy(design => design.Sound).Count());
        Assert.DoesNotContain(guns, gun => gun._prefab.IsValueCreated);
        Assert.Equal("Uzi Ksg12 Famas M16 Naval Vintage", With(UnlockCondition.BlackList));
        Assert.Equal("Awp Minimi JackHammer Krytac Mpar P90 Reaper Stag", With(UnlockCondition.DailyReward));

        string With(UnlockCondition condition) => string.Join(' ', guns.Where(gun => gun.Condition == condition).Select(gun => gun.Type));
    });

    /// <summary>The angle is that of the enemy's head, which stands a step back from the edge of its landing.</summary>
    [Theory]
    [InlineData(3, 5, 1)]
    [InlineData(3, 40, -1)]
    [InlineData(9, 40, 1)]
    [InlineData(14, 5, -1)]
    [InlineData(14, 25, 1)]
    [InlineData(14, 40, -1)]
    public void Every_gun_can_hit_for_a_tenth_of_a_second_of_its_swing(float distance, float degrees, int facing) =>
        Isolated.Run(host =>
        {
            var range = new ShootingRange(host, facing: facing);
            Vector2 head = HandPosition + Vector2.UnitX.Rotated(degrees) * distance * new Vector2(facing, 1);
            Vector2 feet = head - new Vector2(0, 1.5f);
            AddDummy(feet);
            AddStep(feet + new Vector2(4 * facing, -0.5f), new(10, 1));

            Assert.All(Enum.GetValues<GunType>(), type =>
            {
                range.Equip(type);
                float window = 0.1f * range.Gun.Require<GunRotation>().MaxSpeed * GunTapTimingGame.TapTimingGame.BASE_FRAME_RATE;
                float lowest = degrees - 45 / distance;
                Assert.True(range.Fire(lowest) && range.Fire(lowest + window / 2) && range.Fire(lowest + window), $"{type} missed");
            });
            host.LoggedNoErrors();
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
            Assert.True(boss.Hits.Count >= 0.75f * Shots * gun.BalancingInfo.BulletCount, $"{gun.Type}: {boss.Hits.Count} hits");
        });
    });

    [Fact]
    public void Return_fire_from_the_landing_above_hits_the_player_exactly_once_with_any_gun() => Isolated.Run(host =>
    {
        _ = new ShootingRange(host);
        Dummy player = AddDummy(Vector2.Zero, layer: GameLayers.Player);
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
            Assert.Equal(degrees == 0, range.Fire(degrees));
            Assert.NotEmpty(InScene<Skeleton>());
            host.Run(1);
            Assert.Empty(InScene<Skeleton>());
        }
    });
}
