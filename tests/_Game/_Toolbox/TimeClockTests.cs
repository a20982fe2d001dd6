/*
 * Checks the clock that feeds scaled time to components, and slow motion laid over it. Start fixes
 * the frame at 10 ms, starts the host with the clock's assembly and returns the gameplay updater,
 * whose scale the tests then change. Ticker writes down the pauses, resumes and time steps it
 * receives.
 */
using TarnWick.Engine.Animation;
using VozerezUvaza;
using VozerezUvaza.TimeClock;

namespace Tests;

public class TimeClockTests
{
    [Fact]
    public void A_clocked_component_gets_the_skipped_frames_time_at_its_updaters_scale() => Isolated.Launch(host =>
    {
        TimeUpdater gameplay = Start(host);
        var ticker = new GameObject("ticker").Add<Ticker>();
        gameplay.SetTimeScale(0);
        gameplay.SetTimeScale(0.5f);
        host.Step(6);
        ticker.Enabled = false;
        host.Step(3);
        ticker.Enabled = true;
        host.Step();

        // At half scale a 10 ms frame counts 5 ms. The first update covers one frame and the next
        // three, giving 15 ms; time spent disabled is not made up, so the last is 5 ms again.
        Assert.Equal(["pause", "resume", "5 ms", "15 ms", "5 ms"], ticker.History);
    });

    [Fact]
    public void A_timed_scale_ends_unless_another_change_came_first() => Isolated.Launch(host =>
    {
        TimeUpdater gameplay = Start(host);
        var animator = new GameObject("actor").Add(new StateAnimator { Graph = new(new Clip("idle")) });
        animator.GameObject.Add<AnimatorPauseUtil>();
        gameplay.ScaleTimeFor(0, 1);
        Assert.Equal(0, animator.Speed);
        host.Run(1);
        Assert.Equal(1, animator.Speed);

        gameplay.ScaleTimeFor(0.2f, 1);
        gameplay.SetTimeScale(0.5f);
        // This runs past the end of the timed scale, which must not reset the newer 0.5 to 1.
        host.Run(2);
        Assert.Equal(0.5f, gameplay.TimeScale);
    });

    [Fact]
    public void Slow_motion_slows_the_engine_and_its_own_tween() => Isolated.Launch(host =>
    {
        TimeUpdater gameplay = Start(host);
        new SlowMotionData().Play();
        host.Run(0.2f);
        Assert.InRange(Time.Scale, 0.55f, 0.65f);
        host.Run(1);
        // Slow motion changes the engine's scale and leaves the updater's own at 1.
        Assert.Equal((0.5f, 1f), (Time.Scale, gameplay.TimeScale));
    });

    [Fact]
    public void Slow_motion_begun_during_a_pause_does_not_freeze_the_game() => Isolated.Launch(host =>
    {
        Start(host).SetTimeScale(0);
        new SlowMotionData().Play();
        host.Run(2);
        // The target must not be derived from the paused scale of 0.
        Assert.Equal(0.5f, Time.Scale);
    });

    private static TimeUpdater Start(HeadlessHost host)
    {
        host.FrameSeconds = 0.01f;
        host.Start(new() { Assemblies = [typeof(Clock).Assembly] });
        return Clock.GetTimeUpdater(ClockType.Gameplay);
    }

    private sealed class Ticker : ClockMonobehaviour
    {
        public List<string> History { get; } = [];

        protected override int GetUpdateRate() => 3;

        protected override void EUpdate(float dt) => History.Add($"{dt * 1000:0} ms");

        protected override void OnPause() => History.Add("pause");

        protected override void OnResume() => History.Add("resume");
    }
}
