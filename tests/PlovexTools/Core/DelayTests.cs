/*
 * Checks delayed and polled callbacks, both those run by the shared CoroutineService and those
 * owned by a Transform. Each test queues callbacks that leave a trace in a list or counter, then
 * moves simulated time on with host.Step or host.Run and compares the traces. Nothing fires
 * between those calls except a poll's first test, which happens inside the call that starts it.
 */
using PlovexTools.Core.DesignPatterns;

namespace Tests;

public class DelayTests
{
    [Fact]
    public void Global_delays_survive_a_scene_change_and_hosted_ones_end_with_their_host() => Isolated.Run(host =>
    {
        List<string> calls = [];
        CoroutineService.Delay(0, () => calls.Add("at once"));
        CoroutineService.Delay(1, () => calls.Add("global"));
        CoroutineService.Delay(1, null);
        CoroutineService.Stop(CoroutineService.DelayOneFrame(() => calls.Add("stopped")));
        new GameObject("host").Transform.Delay(1, () => calls.Add("hosted"));
        Assert.Empty(calls);

        // Loading a scene in single mode removes the object called host, and its pending delay
        // goes with it.
        Scenes.Load(0, SceneLoadMode.Single);
        host.Run(1);
        Assert.Equal(["at once", "global"], calls);

        CoroutineService.DestroyInstance();
        host.Step();
        // The service was destroyed above, so this call has to bring up a new one, and just one.
        CoroutineService.DelayOneFrame(calls.Clear);
        host.Step();
        Assert.Empty(calls);
        Assert.Single(Scenes.FindComponents<CoroutineService>());
    });

    [Fact]
    public void Only_real_delays_pass_while_time_stands_still() => Isolated.Run(host =>
    {
        List<string> calls = [];
        Transform owner = new GameObject("host").Transform;
        Time.Scale = 0;
        owner.Delay(1, () => calls.Add("scaled"));
        owner.DelayRealTime(1, () => calls.Add("real"));
        host.Run(2);

        Assert.Equal(["real"], calls);
    });

    [Fact]
    public void A_poll_tests_at_once_and_then_at_the_pace_of_the_frame_it_began_in() => Isolated.Run(host =>
    {
        int tests = 0, actions = 0;
        CoroutineService.WaitForAndExecute(() => true, () => actions++);
        Assert.Equal(1, actions);

        host.FrameSeconds = 0.1f;
        host.Step();
        CoroutineService.WaitForAndExecute(() => ++tests == 3, () => actions++);
        host.FrameSeconds = 0.01f;
        // The poll keeps the 0.1 second pace of its first frame: tests fall at about 0, 0.1 and
        // 0.2 seconds, so 0.15 seconds gives two. Pacing by the new 0.01 second frames would have
        // reached the third.
        host.Run(0.15f);
        Assert.Equal((2, 1), (tests, actions));
        host.Run(1);
        Assert.Equal((3, 2), (tests, actions));
    });
}
