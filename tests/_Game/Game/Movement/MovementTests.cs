/*
 * Checks how characters move: climbing flights, single jumps, enemy arrivals and the boss's
 * entrance. TestArena supplies a player, flights and enemies, and the tests start one movement on
 * a CharacterController, let the host run, and compare positions, callbacks, sounds and effects.
 * Because movement spreads over frames, the moments at which a test looks are part of what it
 * checks.
 */
using Game;
using Game.Level;
using Game.Movement;
using TarnWick.Content.Guns;
using TarnWick.Engine.Rendering;

namespace Tests;

[LaunchesGame]
public class MovementTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_climb_takes_each_step_and_reports_its_end_as_the_last_jump_starts(bool isBoss) => Isolated.Run(host =>
    {
        var arena = new TestArena();
        StairBuilder.StairData flight = arena.Flight(2);
        CharacterController climber = isBoss ? arena.Place(EnemyType.Boss20000).Controller : arena.Player.Controller;
        List<(Vector2, bool)> steps = [];
        // The handler is attached before the climb starts, so the first contact is recorded too.
        climber.StairStepContact += (position, isLast) => steps.Add((position, isLast));
        Vector2? reportedAt = null;

        if (climber is EnemyController boss)
            boss.BossClimbFloor(flight, () => reportedAt = climber.Position);
        else
            climber.ClimbFloor(flight, () => reportedAt = climber.Position);
        // Stopping at the first contact catches the climber halfway, where it must still count as
        // moving.
        host.RunUntil(() => steps.Count > 0);
        Assert.True(climber.IsMoving);
        host.Run(2);

        // A boss leaves out the last step and jumps from the one before it to the enemy's place.
        // With 3 steps the player touches 1, 2, 3 and then the landing, whereas the boss touches 1
        // and 2 and then its place.
        int onTheWay = flight.StepCount - (isBoss ? 1 : 0);
        Vector2 end = isBoss ? flight.GetEnemyPosition() : flight.GetTopFloorPosition();
        Assert.Equal([.. Enumerable.Range(1, onTheWay).Select(i => (flight.GetStepPosition(i), false)), (end, true)], steps);
        // The callback comes as the last jump starts, so the position it sees is the last step and
        // not the end of the climb.
        Assert.Equal(flight.GetStepPosition(onTheWay), reportedAt);
        Assert.Equal((end, false), (climber.Position, climber.IsMoving));
        Assert.Equal([.. Enumerable.Repeat("step", onTheWay), "last-step"], host.PlayedSounds.Select(sound => sound.Name));
    });

    [Fact]
    public void Step_dust_takes_the_colour_of_the_stairs_after_an_outfit_change() => Isolated.Run(host =>
    {
        var arena = new TestArena();
        host.Step();
        // The outfit changes after the arena has been built and has run a frame, so dust that kept
        // its first colour would fail.
        TestProfile.Meta.EquippedOutfit = OutfitType.Legendary42;

        arena.Player.Controller.ClimbFloor(arena.Flight(1));
        host.RunUntil(() => Dust().Count > 0);

        Assert.All(Dust(), dust => Assert.Equal(LevelUtils.GetCurrentLevelColor(), dust.StartColor));

        static List<ParticleSystem> Dust() =>
            [.. Scenes.FindComponents<ParticleSystem>().Where(effect => effect.IsActiveAndEnabled && effect.Name.StartsWith("Step", StringComparison.Ordinal))];
    });

    /// <summary>
    /// The tolerance of 0.005 is smaller than the narrowest gap between two guns, 0.175 - 0.1625 =
    /// 0.0125, so the cases cannot pass for one another.
    /// </summary>
    [Theory]
    [InlineData(GunType.MachineGun, 0.175f)]
    [InlineData(GunType.Minimi, 0.1625f)]
    [InlineData(GunType.Uzi, 0.13f)]
    public void A_heavy_gun_slows_the_jumps(GunType gun, float seconds) => Isolated.Run(host =>
    {
        Player player = new TestArena().Player;
        // The slowest gun is held first, so that the cases for the other two would fail if its
        // slowness stayed behind after the change.
        player.ChangeGun(GunCatalogue.Database.Get(GunType.MachineGun).Prefab);
        player.ChangeGun(GunCatalogue.Database.Get(gun).Prefab);
        // Frames of 2 ms keep the error of measuring in whole frames below the tolerance.
        host.FrameSeconds = 0.002f;

        float start = Time.Now;
        player.Controller.JumpTo(Vector2.One, constantDuration: true);
        host.RunUntil(() => !player.Controller.IsMoving);

        Assert.Equal(seconds, Time.Now - start, 0.005f);
    });

    [Theory]
    [InlineData(EnemyType.Normal)]
    [InlineData(EnemyType.Fat)]
    [InlineData(EnemyType.Long)]
    public void Each_enemy_arrives_upright_in_its_own_way_unless_it_is_killed(EnemyType type) => Isolated.Run(host =>
    {
        Enemy enemy = new TestArena().Place(type);
        Vector2 start = enemy.Controller.Position;
        int arrivals = 0;

        enemy.Controller.PreferedMoveTo(start + Vector2.UnitX, () => arrivals++);
        host.Run(0.3f);
        // Partway through, the long enemy is more than a unit up in the air and the fat one is
        // tilted, while the normal one does neither. By 0.7 seconds they have all arrived upright.
        Assert.Equal(type == EnemyType.Long, enemy.Controller.Position.Y > start.Y + 1);
        Assert.Equal(type == EnemyType.Fat, MathF.Abs(enemy.Transform.Up.X) > 0.01f);
        host.Run(0.4f);
        Assert.Equal((1, start + Vector2.UnitX), (arrivals, enemy.Controller.Position));
        Assert.Equal(0, enemy.Transform.Up.X, 0.0001f);

        enemy.Controller.PreferedMoveTo(start, () => arrivals++);
        // The enemy is hit before its second move has run a frame, so that move must not report an
        // arrival and the count stays at 1.
        enemy.Hp.Damage(new(1, Damage.DamageType.None));
        host.Run(1);
        Assert.Equal(1, arrivals);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_boss_somersaults_forwards_and_lands_as_it_was_built(int side) => Isolated.Run(host =>
    {
        Enemy boss = new TestArena().Place(EnemyType.Boss20000);
        Transform head = boss.GetComponentInChildren<CharacterSkin>()!.Head.Transform;
        Vector2 end = boss.Controller.Position;
        // The head's place is noted before the warp, so a somersault that leaves the body turned
        // or shifted shows up in the comparison at the end.
        Vector2 headAtRest = head.Position.XY();
        // The start is 5 units behind the end and 4 above it. With side 1 the boss comes from the
        // left and jumps to the right.
        boss.Controller.Warp(end - new Vector2(5 * side, -4));

        boss.Controller.BossIntroJumpTo(end);
        host.Step(3);
        // Early in the flip the head leans the way the boss travels, which tells a forward
        // somersault from a backward one.
        Assert.Equal(side, MathF.Sign(head.Up.X));
        host.Run(0.8f);

        Assert.Equal(0, Vector2.Distance(headAtRest, head.Position.XY()), 0.001f);
        Assert.Equal(["flip", "boss-land"], host.PlayedSounds.Select(sound => sound.Name));
        Assert.InRange(Scenes.FindComponents<PhysicParticle>().Count(piece => piece.IsActiveAndEnabled), 5, 6);
    });
}
