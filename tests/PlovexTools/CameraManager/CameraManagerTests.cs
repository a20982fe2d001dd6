/*
 * Drives the camera manager through its example scene: blends between two managed cameras,
 * retiming, shakes and the scene's buttons. Each test opens the scene with OpenExample, which
 * returns the manager and the cameras, and mostly steps the host by hand, because blends and
 * shakes advance only as frames pass. Playing shakes sit in a static list on CameraManager, which
 * the tests read to see what is still alive.
 */
using PlovexTools.CameraManager.Scripts;
using TarnWick.Content.Examples;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

public sealed class CameraManagerTests
{
    [Fact]
    public void A_transition_reports_its_end_on_real_time_unless_it_is_needless_or_taken_over() => Isolated.Run(host =>
    {
        (CameraManager manager, ManagedCamera overview, ManagedCamera sphere) = OpenExample();
        List<string> ended = [];
        // Stops game time, so the blends below can end only if they run on real time.
        Time.Scale = 0;
        Assert.False(sphere.GameObject.IsActive);

        // The overview is already the current camera, so there is nothing to do and the callback
        // is never called. The zero-length move to the sphere does change the view, and reports at
        // once.
        overview.Transition(0, () => ended.Add("needless"));
        sphere.Transition(0, () => ended.Add("cut"));
        Assert.Equal(["cut"], ended);
        Assert.Equal(4, manager.camera.OrthographicSize);

        overview.Transition(1, () => ended.Add("taken over"));
        host.Run(0.5f);
        sphere.Transition(() => ended.Add("blend"));
        // This is 0.9 seconds after the first blend began and 0.4 into the second, so neither has
        // ended. The next second ends the second one; the one taken over never reports.
        host.Run(0.4f);
        Assert.Equal(["cut"], ended);
        host.Run(1);
        Assert.Equal(["cut", "blend"], ended);
        Expect.Near(sphere.Transform.Position, manager.Transform.Position);

        // As when a level is unloaded: with nothing to blend from, the next camera is there at once.
        sphere.GameObject.Destroy();
        // Gives the destroyed camera a frame to be gone before the next transition.
        host.Step();
        overview.Transition(1, () => ended.Add("fresh"));
        Assert.Equal(("fresh", 10), (ended[^1], manager.camera.OrthographicSize));
        Assert.Null(manager.GetManagedCamera("CmVCamSpherePov"));
        host.Logged(LogType.Error, "Unable to find camera CmVCamSpherePov!");
    });

    [Theory]
    [InlineData(0.1f, Transition.UpdateDurationTypes.Shorter, 0.1f)]
    [InlineData(0.3f, Transition.UpdateDurationTypes.Shorter, 0.5f)]
    [InlineData(0.1f, Transition.UpdateDurationTypes.Longer, 0.5f)]
    [InlineData(0.3f, Transition.UpdateDurationTypes.Longer, 0.3f)]
    [InlineData(2, Transition.UpdateDurationTypes.Both, 2)]
    public void Retiming_a_half_done_blend_keeps_it_half_done(float wanted, Transition.UpdateDurationTypes type, float duration) =>
        Isolated.Run(host =>
        {
            (CameraManager manager, _, ManagedCamera sphere) = OpenExample();
            // The maximum sets the length here, so a run of 0.25 seconds leaves the blend exactly
            // half done.
            sphere.TransitionBySpeed(speed: 1, maxDuration: 0.5f);
            host.Run(0.25f);

            // The wanted time is not weighed against the full 0.5 seconds: 0.3 counts as longer,
            // because only 0.25 remain. The blend then lasts 0.3 and stands at 0.15, still half
            // done.
            CameraManager.UpdateCurrentTransitionDuration(wanted, type);
            CameraBlend blend = manager.Director.ActiveBlend!;
            Expect.Near(new Vector2(duration, duration / 2), new Vector2(blend.Duration, blend.TimeInBlend));
        });

    [Fact]
    public void Shakes_stack_on_the_moving_view_and_leave_it_as_it_was() => Isolated.Run(host =>
    {
        (CameraManager manager, _, ManagedCamera sphere) = OpenExample();
        Camera camera = manager.camera;
        Shake slide = CameraManager.ShakePlay(Shake.SmoothTypes.EaseInOut, Shake.NoiseTypes.Sin, Vector3.UnitX, default, 3);
        Shake roll = CameraManager.ShakePlay(Shake.SmoothTypes.EaseOut, Shake.NoiseTypes.Perlin, default, new(0, 0, 40), 3, 0.5f);
        sphere.Transition(1);
        host.Run(0.2f);
        // The shakes apply after the camera's own view, in the order in which they were played.
        // Comparing a moved point covers both the shift and the rotation.
        Expect.Near(
            Vector3.Transform(Vector3.One, camera.DefaultViewMatrix * slide.ComputeMatrix() * roll.ComputeMatrix()),
            Vector3.Transform(Vector3.One, camera.ViewMatrix));

        roll.Stop(immediate: true);
        host.Step();
        // A stopped shake is still listed one frame later, even after an immediate stop; two
        // seconds on, it is gone.
        Assert.Equal([slide, roll], CameraManager.Shakes);
        host.Run(2);
        Assert.Equal([slide], CameraManager.Shakes);
        // Unchanged extents show that the slide is at full strength, not fading in or out.
        Assert.Equal(Vector3.One, slide.AdjustExtents(slide.smooth, Vector3.One));
        host.AllocatesNothing();

        // A stop that is not immediate fades over about a second: at 0.9 seconds the view still
        // moves, and at 1.05 it equals the default exactly.
        CameraManager.ShakeStopAll(immediate: false);
        host.Run(0.9f);
        Assert.NotEqual(camera.DefaultViewMatrix, camera.ViewMatrix);
        host.Run(0.15f);
        Assert.Equal(camera.DefaultViewMatrix, camera.ViewMatrix);

        Shake.Create(Shake.SmoothTypes.Constant, Shake.NoiseTypes.Sin, Vector3.One, default, 3).Play().Stop(immediate: true);
        // A shake stopped before its first frame and one of zero duration must both be gone after
        // a single step.
        CameraManager.ShakePlay(new Shake { moveExtent = Vector3.One, duration = 0 });
        host.Step();
        Assert.Empty(CameraManager.Shakes);
    });

    [Theory]
    [InlineData(false, 50, 1)]
    [InlineData(true, 9, 1)]
    [InlineData(true, 11, 0)]
    public void A_shake_effect_may_need_the_camera_near(bool needsNear, float distance, int shakes) => Isolated.Run(_ =>
    {
        // Offset along one axis, so the row's number is the true distance. With the condition on,
        // 9 still shakes and 11 does not; with it off, even 50 does.
        Vector3 place = OpenExample().Manager.Transform.Position + distance * Vector3.UnitX;
        var effect = new GameObject("Effect").Add(new CameraShakeEffect { _shake = new(), _useDistanceCondition = needsNear });
        effect.Transform.Position = place;
        effect.TriggerShake();
        Assert.Equal(shakes, CameraManager.Shakes.Count);
    });

    [Fact]
    public void The_examples_buttons_work() => Isolated.Run(host =>
    {
        (CameraManager manager, ManagedCamera overview, ManagedCamera sphere) = OpenExample();
        void Tap(string name) => host.Tap(Scenes.FindComponents<Button>().Single(button => button.Name == name));
        host.Step();

        Tap("SPHERE");
        // No time passes after SPHERE, so its blend is still active for HURRY to shorten to 0.1.
        Tap("HURRY");
        Assert.Equal((sphere, 0.1f), (manager.CurrentManagedCamera, manager.Director.ActiveBlend?.Duration));
        Tap("OVERVIEW");
        Tap("SHAKE");
        Assert.Equal((overview, 1), (manager.CurrentManagedCamera, CameraManager.Shakes.Count));
    });

    private static (CameraManager Manager, ManagedCamera Overview, ManagedCamera Sphere) OpenExample()
    {
        // The clone must come first, as it brings the manager that Instance returns.
        CameraManagerExample.Template().Clone();
        CameraManager manager = CameraManager.Instance!;
        return (manager, manager.GetManagedCamera("Overview")!, manager.GetManagedCamera("CmVCamSpherePov")!);
    }
}
