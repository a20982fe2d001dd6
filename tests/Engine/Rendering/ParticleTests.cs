/*
 * Runs particle systems and trails in an isolated host, steps its clock by frames or seconds, then
 * checks counts, positions and stop notices. Expected values are worked out by hand from rates,
 * lifetimes and a step of a sixtieth of a second, so changing one of those numbers means working
 * out the result again.
 */
using TarnWick.Engine.Rendering;

namespace Tests;

public class ParticleTests
{
    /// <summary>
    /// The rate gives 10.1 * 0.5 = 5 particles in a single round and 10.1 * 1.9 = 19 when looping.
    /// Rounds of 0.5 begin at 0, 0.5, 1 and 1.5, so both bursts come four times. With a duration of
    /// 0 the counts are those of rounds 0.25 long: eight first bursts and seven second ones. The
    /// lifetime of 9 lets no particle die before the count.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 3 + 4 + 5)]
    [InlineData(true, 0.5f, 4 * (3 + 4) + 19)]
    [InlineData(true, 0, 8 * 3 + 7 * 4 + 19)]
    public void Bursts_and_the_rate_repeat_with_each_round(bool loops, float duration, int expected) => Isolated.Run(host =>
    {
        ParticleSystem system = new GameObject("fx").Add(new ParticleSystem
        {
            Loops = loops,
            Duration = duration,
            Bursts = [new(3), new(4, 0.25f)],
            Rate = 10.1f,
            Lifetime = 9,
        });

        host.Run(1.9f);

        Assert.Equal(expected, system.Count);
    });

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 15)]
    public void A_clone_is_placed_aimed_and_tinted_before_it_emits(bool isLocal, float expectedY) => Isolated.Run(host =>
    {
        ParticleSystem template = GameObject.Template("smoke").Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Emitter = Emitter.Cone(0),
            Aim = Vector3.UnitZ,
            Speed = 2,
            IsLocal = isLocal,
        });
        ParticleSystem smoke = template.Clone();
        smoke.Transform.SetPositionAndRotation(new(5, 5, 0), Rotations.Look(-Vector3.UnitX));
        smoke.StartColor = Color.Black;

        // The particle covers one unit in thirty frames at speed 2, from x = 5 to 4. Moving the
        // object afterwards carries only a local particle along, hence y = 15 against 5.
        host.Step(31);
        smoke.Transform.Position = new(5, 15, 0);

        Expect.Near(new Vector2(4, expectedY), Vector2.Transform(smoke.Particles[0].Position, smoke.ParticlesToWorld));
        Assert.Equal(Color.Black, smoke.Particles[0].Color);
    });

    [Fact]
    public void The_stop_notice_comes_once_after_the_children_have_ended_and_again_after_reuse() => Isolated.Run(host =>
    {
        var root = new GameObject("fx");
        Listener listener = root.Add<Listener>();
        ParticleSystem system = root.Add(new ParticleSystem
        {
            Bursts = [new(1)],
            Lifetime = 0.1f,
            StopAction = ParticleStopAction.Notify,
        });
        ParticleSystem child = root.AddChild("child").Add(new ParticleSystem { Loops = true, Rate = 60, Lifetime = 0.5f });

        host.Run(1);
        system.Stop();
        // The child's last particles live 0.5, so after 0.4 the system still counts as playing.
        host.Run(0.4f);
        Assert.Equal((true, 0), (system.IsPlaying, listener.Notices));
        host.Run(1);
        Assert.Equal((false, 1), (system.IsPlaying, listener.Notices));

        root.SetActive(false);
        root.SetActive(true);
        host.Run(0.2f);
        Assert.NotEqual(0, child.Count);
        system.Stop(behaviour: ParticleStopBehaviour.StopAndClear);
        host.Step();
        Assert.Equal((0, 2), (child.Count, listener.Notices));
    });

    [Fact]
    public void Particles_leave_the_games_draws_alone() => Isolated.Run(host =>
    {
        // The same seed is set twice, so the first draw after the particles must equal the first
        // draw without them.
        Rng.Seed(7);
        float expected = Rng.Value;
        Rng.Seed(7);

        new GameObject("fx").Add(new ParticleSystem { Bursts = [new(20)], Speed = (1, 2) });
        host.Step(2);

        Assert.Equal(expected, Rng.Value);
    });

    [Fact]
    public void A_trail_keeps_its_time_of_way_and_forgets_it_when_cleared() => Isolated.Run(host =>
    {
        TrailRenderer trail = new GameObject("bullet").Add(new TrailRenderer { Lifetime = 0.105f });
        for (int frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position += Vector3.UnitX;
            host.Step();
        }

        // One unit a frame for 0.105 seconds is 6.3 units, so the tail ends between two frames.
        Assert.Equal(6.3f, trail.Length, 0.01f);

        trail.Clear();
        // A point kept from before the clearing would show here as a trail back to the origin.
        trail.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Equal(0, trail.Length);
    });

    private sealed class Listener : Component, IParticleStopListener
    {
        public int Notices { get; private set; }

        public void OnParticlesStopped() => Notices++;
    }
}
