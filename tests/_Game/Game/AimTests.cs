/*
 * Checks how a gun is aimed: the swinging angle, the heading of its bullets, and what turning,
 * swapping guns or aiming again does to both. The first test steps the swing calculation by hand;
 * the others use a ShootingRange, whose player already holds a gun. Listeners are attached before
 * the action and host time is then advanced, because shots and the lowering of the gun spread over
 * frames.
 */
using Game.Combat;
using static Tests.ShootingRange;

namespace Tests;

public class AimTests
{
    [Fact]
    public void The_swing_speeds_up_by_the_frame_and_falls_at_one_speed() => Isolated.Run(host =>
    {
        var swing = new GunTapTimingGame.TapTimingGame(maxSpeed: 2, acceleration: 0.25f, minAngle: 10, maxAngle: 18);
        swing.Start();

        float[] angles = [.. Enumerable.Range(0, 18).Select(i => MathF.Round(swing.GetUpdateAngleInfo(1 / 58f, i == 0), 2))];

        // Upward steps grow 0.5, 1, 1.5 and stop at the maximum of 2, while downward steps stay at
        // 1. After overshooting to 19 the next angle is 17, and after 9 it is 10.5: one step from
        // the limits 18 and 10, not from the overshot angle.
        Assert.Equal([10, 10.5f, 11.5f, 13, 15, 17, 19, 17, 16, 15, 14, 13, 12, 11, 10, 9, 10.5f, 11.5f], angles);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_burst_leaves_along_the_aim_line_even_while_the_gun_is_lowered(int facing) => Isolated.Run(host =>
    {
        var range = new ShootingRange(host, GunType.KeltecM43, facing);
        var aim = range.Player.Require<GunTapTimingGame>();
        aim.Begin();
        host.AllocatesNothing(frames: 20);
        aim.OnShoot();
        Vector2 direction = Vector2.UnitX.Rotated(aim.Angle) * new Vector2(facing, 1);
        // An angle this far from horizontal makes a bullet that followed the lowering gun stand
        // out from the aim line.
        Assert.InRange(aim.Angle, 15, 25);
        Expect.Near(direction, (range.Gun.GetShootingOrigin() - HandPosition).Normalized());

        List<Vector2> headings = [];
        range.Gun.BulletShot += bullet => headings.Add(bullet.Transform.Up.XY());
        range.Player.Require<GunShooter>().Shoot();
        aim.End();
        host.Run(0.5f);

        Assert.Equal(3, headings.Count);
        Assert.All(headings, heading => Expect.Near(direction, heading));
        Expect.Near(new(facing, 0), range.Player.GetGunDirection());
        Expect.Near(Vector3.Zero, range.Gun.Require<GunFeedbacks>()._pivot.LocalPosition);
    });

    [Fact]
    public void A_character_who_turns_while_lowering_the_gun_ends_up_pointing_it_forwards() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host);
        range.Aim(40);
        range.Player.ResetShootingDirection(animated: true);
        host.Step(3);
        Face(range.Player, -1);
        host.Run(0.3f);

        Expect.Near(-Vector2.UnitX, range.Player.GetGunDirection());
    });

    [Fact]
    public void A_new_gun_replaces_the_old_one_and_brings_its_own_aim_line() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host);
        List<string> events = [];
        range.Player.UnEquipped += gun => events.Add($"-{gun.Require<GunId>().Id}");
        range.Player.Equipped += gun => events.Add($"+{gun.Require<GunId>().Id}");
        range.Equip(GunType.Awp);
        host.Step();

        Assert.Equal(["-Silencer", "+Awp"], events);
        Assert.Single(range.Player.GetComponentsInChildren<Gun>());
        Assert.Equal(range.Gun.Require<GunInfo>().AimLineSize, range.Player.Require<GunAimer>()._aimLine.Size.X);

        // Shooting with empty hands must log an error and not throw.
        range.Player.Unequip();
        range.Player.Require<GunShooter>().Shoot();
        host.Logged(LogType.Error, "cant shoot with no gun");
    });

    [Fact]
    public void A_second_aim_cancels_the_shot_of_the_first() => Isolated.Run(host =>
    {
        var range = new ShootingRange(host);
        var shooter = range.Player.Require<GunShooter>();
        List<Vector2> shots = [];
        range.Gun.ShootPatternStart += () => shots.Add(range.Gun.GetDefaultDirection());
        shooter.AimAndShoot(new(1, 1), 0.4f, onHit: null);
        host.Run(0.2f);
        // This arrives 0.2 s into the first call's 0.4 s delay. The one recorded shot must be (4,
        // -3) divided by its length 5, which is (0.8, -0.6).
        shooter.AimAndShoot(new(4, -3), 0.4f, onHit: null);
        host.Run(1);

        Expect.Near(new(0.8f, -0.6f), Assert.Single(shots));
    });
}
