/*
 * Fires different guns on a ShootingRange and checks the timing of bullets, the reported result,
 * damage, beams, sounds and the dropped gun. A gun raises events as its pattern runs, bullets
 * report a hit or miss back through GetResult, and the gun turns those reports into ShootResult.
 * Tests either call range.Fire, which returns whether the shot hit, or call Shoot and advance the
 * host themselves, with listeners attached beforehand.
 */
using Game;
using Game.Combat;
using TarnWick.Content;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;
using static Tests.ShootingRange;

namespace Tests;

public class GunTests
{
    [Theory]
    [InlineData(GunType.Ak47, "start|bullet kick|bullet kick|bullet kick end")]
    [InlineData(GunType.Vintage, "start|bullet kick bullet bullet end")]
    public void A_burst_takes_a_frame_or_more_a_bullet_and_a_shotgun_fires_at_once(GunType type, string expected) =>
        Isolated.Run(host =>
        {
            var range = new ShootingRange(host, type);
            List<(int Frame, string Name)> events = [];
            range.Gun.ShootPatternStart += () => events.Add((Time.Frame, "start"));
            range.Gun.BulletShot += _ => events.Add((Time.Frame, "bullet"));
            range.Gun.ShotTriggered += () => events.Add((Time.Frame, "kick"));
            range.Gun.ShootPatternEnd += () => events.Add((Time.Frame, "end"));
            range.Fire(10);

            // Events of one frame are joined by spaces and frames by bars. The rifle thus needs a
            // frame for each of its three bullets, while the shotgun releases all three in one
            // frame with a single kick.
            var frames = events.GroupBy(e => e.Frame, e => e.Name).Select(names => string.Join(' ', names));
            Assert.Equal(expected, string.Join('|', frames));
        });

    [Theory]
    [InlineData("hit miss miss", "1:True 2:True 3:True 3:boss True")]
    [InlineData("miss miss hit", "3:True 3:boss True")]
    [InlineData("miss miss miss", "3:False 3:boss False")]
    public void The_first_hit_decides_a_shot_but_a_boss_waits_for_every_bullet(string reports, string expected) =>
        Isolated.Run(host =>
        {
            Gun gun = new ShootingRange(host, GunType.Ak47).Gun;
            List<string> results = [];
            int reported = 0;
            gun.ShootResult += hit => results.Add($"{reported}:{hit}");
            gun.ShootResultSpecialBoss += hit => results.Add($"{reported}:boss {hit}");
            // No frame runs after this call, so the reports made by hand below are the only ones.
            // The number in each result tells how many had arrived: a hit counts at once, a miss
            // only after the third bullet.
            gun.Shoot(onHit: null);
            foreach (string report in reports.Split(' '))
            {
                reported++;
                gun.GetResult(report == "hit");
            }

            Assert.Equal(expected, string.Join(' ', results));
        });

    [Fact]
    public void A_bullet_still_flying_from_the_last_shot_does_not_decide_the_next() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host);
        AddDummy(new(12, 0));
        range.Aim(50);
        range.Gun.Shoot(onHit: null);
        // An unobstructed miss with this gun is reported after about 0.52 s, so at 0.45 s the
        // first bullet's miss is still to come and will fall into the second shot.
        host.Run(0.45f);

        Assert.True(range.Fire(0));
    });

    [Fact]
    public void A_headshot_doubles_the_damage_of_that_throw_alone() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, GunType.Reaper);
        Dummy dummy = AddDummy(new(8, 0));
        range.Fire(6);
        range.Fire(6);
        range.Fire(-2);

        float damage = range.Gun.Damage.Value;
        // Two headshots followed by a body hit show that the doubling neither builds up from throw
        // to throw nor stays on the gun.
        Assert.Equal([2 * damage, 2 * damage, damage], dummy.Hits.Select(hit => hit.Value));
        Assert.Equal([true, true, false], dummy.Hits.Select(hit => hit.IsHeadShot));
        Assert.All(dummy.Hits, hit => Assert.Equal((Damage.DamageType.Dissolve, -1), (hit.Type, MathF.Round(hit.Normal.X))));
    });

    [Theory]
    [InlineData(GunType.Silencer, true, 0.1f)]
    [InlineData(GunType.Silencer, false, 0.52f)]
    [InlineData(GunType.ExplosiveGrenade, false, 0.95f)]
    public void A_miss_is_reported_once_and_the_bullet_goes_back_to_its_pool(GunType type, bool hasWall, float seconds) =>
        Isolated.Run(host =>
        {
            var range = new ShootingRange(host, type);
            if (hasWall)
                AddStep(new(7, 0), new(2, 10));
            List<float> reports = [];
            range.Gun.ShootResult += _ => reports.Add(Time.Now);

            Assert.False(range.Fire(0));
            // Without a wall the miss is reported while the bullet is still flying, so one remains
            // in the scene until its lifetime runs out. That later end must not add a second
            // report.
            Assert.Equal(hasWall ? 0 : 1, InScene<Bullet>().Count);
            host.Run(Bullet.MAX_LIFETIME);
            Assert.Empty(InScene<Bullet>());
            Assert.Equal(seconds, Assert.Single(reports), 0.05f);
        });

    [Fact]
    public void A_lob_at_a_wall_that_touches_the_muzzle_still_ends() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, GunType.ExplosiveCannon);
        // The step is 2 wide and centred just over 1 from the muzzle, which leaves a gap of about
        // a millionth. Fire must still come back with a miss when there is almost no distance to
        // cover.
        AddStep(range.Gun.GetShootingOrigin() + new Vector2(1.000001f, 0), new(2));

        Assert.False(range.Fire(0));
    });

    [Theory]
    [InlineData(GunType.SpaceLightningGun, 1, 7.48f)]
    [InlineData(GunType.SpaceLightningGun, -1, -7.48f)]
    [InlineData(GunType.SpaceRailgun, -1, -21.5f)]
    public void A_beam_ends_at_its_target_unless_it_pierces(GunType type, int facing, float endX) => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, type, facing);
        AddDummy(new(8 * facing, 0));
        range.Gun.Shoot(onHit: null);
        host.RunUntil(() => InScene<LineRenderer>().Count > 0);

        LineRenderer beam = InScene<LineRenderer>()[0];
        Expect.Near(range.Gun.GetShootingOrigin(), beam.Transform.Position.XY());
        // The local point (1, 0, 0) is the far end of the beam. It stops at 7.48, just short of
        // the centre of the dummy at 8, while the piercing railgun carries on to 21.5.
        Expect.Near(new(endX, HandPosition.Y), beam.Transform.TransformPoint(Vector3.UnitX).XY(), 0.05f);
    });

    [Fact]
    public void A_minigun_spins_up_before_it_fires_and_shows_its_firing_picture_meanwhile() => Isolated.Run(host =>
    {
        Gun gun = new ShootingRange(host, GunType.EpicMinigun).Gun;
        SpriteRenderer picture = gun.GetComponentInChildren<SpriteRenderer>()!;
        gun.Shoot(onHit: null);
        // Stops 0.05 s before the first bullet is due, when only the spin-up sound may have
        // played.
        host.Run(gun.DelayBeforeShoot - 0.05f);
        Assert.Equal("carousel-spin", Assert.Single(host.PlayedSounds).Name);
        Assert.Same(Art.Get("Guns/EpicMinigun.firing"), picture.Sprite);

        host.Run(1.5f);
        Assert.Single(host.PlayedSounds, sound => sound.Name == "carousel-run");
        Assert.Equal(gun.BulletCount, host.PlayedSounds.Count(sound => sound.Name == "shot-sugar-rush"));
        Assert.Same(Art.Get("Guns/EpicMinigun"), picture.Sprite);
    });

    [Fact]
    public void Every_fifth_headshot_up_to_the_thirtieth_climbs_the_scale() => Isolated.Run(host =>
    {
        var feedbacks = new ShootingRange(host).Gun._bulletPrefab.Require<BulletImpactFeedbacks>();
        foreach (int streak in new[] { 1, 5, 6, 10, 30, 31, 35 })
            feedbacks.PlayHeadshotSound(streak);

        // The last character of each sound name is its step on the scale. Streaks 5, 10 and 30
        // give 2, 3 and 7, that is streak / 5 + 1; other streaks, and 35 which is past the limit,
        // give 1.
        Assert.Equal("1213711", string.Concat(host.PlayedSounds.Select(sound => sound.Name[^1])));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_dropped_gun_keeps_its_pose_and_comes_to_rest_on_the_stairs(int facing) => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, GunType.Ak47, facing);
        AddStep(new(0, -1), new(40, 2));
        range.Aim(30);
        Gun gun = range.Gun;
        Vector2 muzzle = gun.GetShootingOrigin();
        gun.Require<PhysicGun>().Throw(Vector2.UnitX);

        // Letting go must not move the muzzle or flip the gun, whichever way it faces. The throw
        // is to the right in both cases, hence the same resting range below.
        Expect.Near(muzzle, gun.GetShootingOrigin());
        Assert.Equal((facing, GameLayers.EvenDebris), (MathF.Round(gun.Transform.LocalScale.X), gun.GameObject.Layer));
        host.Run(5);
        Assert.InRange(gun.Transform.Position.X, 1, 10);
        Expect.Near(Vector2.Zero, gun.Require<Body2D>().Velocity, 0.05f);
    });
}
