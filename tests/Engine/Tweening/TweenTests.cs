/*
 * Checks tween timing, easing, start values, sequences, callbacks and lifetime by stepping the
 * host and reading transforms made by NewBox. The expected numbers follow from progress through
 * the duration: subtract any delay, apply the ease, then interpolate between start and end.
 */
using TarnWick.Engine.Tweening;

namespace Tests;

public class TweenTests
{
    /// <summary>
    /// The values are the formulas at 0.25: InQuad is 0.25 squared, OutCubic is 1 - 0.75 cubed, and
    /// InOutSine is (1 - cos 45°) / 2.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.578125f)]
    [InlineData(Ease.InOutSine, 0.146447f)]
    [InlineData(Ease.OutBack, 0.81741f)]
    public void Easings_pass_their_known_points(Ease ease, float atQuarter) =>
        Assert.Equal(atQuarter, ease.Evaluate(0.25f), 1e-4f);

    [Fact]
    public void A_tween_eases_out_from_where_the_value_is_after_its_delay_and_ends_exactly() => Isolated.Run(host =>
    {
        Transform box = NewBox();
        int completions = 0;
        Tween tween = box.TweenPosition(new(10.1f, 0, 0), 1).Delayed(0.5f).OnComplete(() => completions++);

        host.Run(0.25f);
        box.Position = new(2.1f, 0, 0);
        host.Run(0.75f);
        // After one second, half of which was delay, the tween is halfway. The default ease gives
        // 0.75 there, and 2.1 + 0.75 * 8 = 8.1, so the start was read after the move to 2.1.
        Assert.Equal(8.1f, box.Position.X, 1e-3f);

        host.Run(0.5f);
        // The tween has already ended, so completing it again must not raise the count above one.
        tween.Complete();
        Assert.Equal((10.1f, 1, false), (box.Position.X, completions, tween.IsActive));
    });

    [Fact]
    public void Loops_run_there_and_back_on_scaled_time() => Isolated.Run(host =>
    {
        Transform box = NewBox();
        Time.Scale = 0.5f;
        // The curve's keys run from 0 to 4 but are stretched over the half-second duration. From
        // takes effect at once, before a frame has passed.
        box.TweenScale(3, 0.5f).From(new(2)).Eased(Curve.Linear((0, 0), (4, 1))).Looped(2, thereAndBack: true);
        Assert.Equal(2, box.LocalScale.X);

        host.Run(1.2f);
        // 1.2 seconds at half speed are 0.6: one leg of 0.5 up to 3, then a fifth of the way back
        // down.
        Assert.Equal(2.8f, box.LocalScale.X, 1e-3f);
        host.Run(2);
        Assert.Equal(2, box.LocalScale.X);
    });

    [Fact]
    public void Jumps_peak_above_the_straight_way_and_only_spins_count_whole_turns() => Isolated.Run(host =>
    {
        Transform jumper = NewBox(), spinner = NewBox(), turner = NewBox();
        spinner.EulerAngles = turner.EulerAngles = new(0, 0, -8);
        jumper.TweenJump(new(4, 4, 0), height: 3, jumps: 2, 1).Eased(Ease.Linear);
        spinner.TweenSpin(new(0, 0, 712), 1).Eased(Ease.Linear);
        turner.TweenLocalAngles(new(0, 0, 32), 1).Eased(Ease.Linear);

        host.Run(0.25f);

        // A quarter of the time is the middle of the first of two jumps: height 1 on the straight
        // way plus the peak of 3.
        Expect.Near(new Vector3(1, 4, 0), jumper.Position);
        // The spin covers all 720 degrees from -8 to 712, so a quarter adds 180. By the shortest
        // way it wouldn't move, since both angles point the same way.
        Assert.Equal(172, spinner.EulerAngles.Z, 0.01f);
        Assert.Equal(2, turner.EulerAngles.Z, 0.01f);
    });

    [Fact]
    public void A_sequence_chains_start_values_and_completes_in_order_of_time() => Isolated.Run(host =>
    {
        Transform box = NewBox();
        List<string> calls = [];
        Tween sequence = new TweenSequence()
            .Insert(0.5f, box.TweenLocalX(0, 0.5f).Eased(Ease.Linear).OnComplete(() => calls.Add("back")))
            .Insert(0, box.TweenLocalX(10, 0.5f).OnComplete(() => calls.Add("out")))
            .OnComplete(() => calls.Add("all"));

        host.Run(0.75f);
        // The tween back starts from 10, where the earlier one ends, although it was inserted
        // first and the box stood at 0 then. Halfway through, that leaves 5.
        Assert.Equal(5, box.Position.X, 1e-3f);
        sequence.Complete();

        Assert.Equal(0, box.Position.X);
        Assert.Equal(["out", "back", "all"], calls);
    });

    [Fact]
    public void Callbacks_may_kill_complete_and_start_tweens() => Isolated.Run(host =>
    {
        Transform victim = NewBox(), heir = NewBox();
        Tween? later = null, hasty = null;
        int completions = 0;
        // Both tweens are due in the first frame, but this one was created first, so its callback
        // kills the other before that can finish. The heir's tween, started inside the callback,
        // first acts a frame later despite its zero duration.
        hasty = NewBox().TweenLocalX(1, 9).OnUpdate(() => hasty!.Complete()).OnComplete(() =>
        {
            completions++;
            later!.Kill();
            heir.TweenLocalX(1, 0);
        });
        later = victim.TweenLocalX(1, 0).OnComplete(() => completions++);

        host.Step();
        Assert.Equal(0, heir.Position.X);
        host.Step();
        Assert.Equal((1, 0, 1), (heir.Position.X, victim.Position.X, completions));
    });

    [Fact]
    public void Tweens_die_silently_with_their_target_and_a_failing_one_ends_alone() => Isolated.Run(host =>
    {
        Transform doomed = NewBox(), bystander = NewBox();
        doomed.TweenLocalX(1, 0.2f).OnComplete(() => Assert.Fail("The tween completed."));
        new TweenSequence().Insert(0, doomed.TweenLocalX(1, 0.2f)).OnComplete(() => Assert.Fail("The sequence completed."));
        // The setter throws when the tween is applied. Exactly one logged exception shows that the
        // tween is dropped after its first failure instead of failing again in later frames.
        Tweens.Value(null, () => 0, _ => throw new InvalidOperationException(), 1, 0.2f);
        bystander.TweenLocalX(1, 0.2f);

        doomed.GameObject.Destroy();
        host.Run(1);

        Assert.Equal(1, host.Log.RemoveAll(entry => entry.Type == LogType.Exception));
        Assert.Equal(1, bystander.Position.X);
    });

    [Fact]
    public void Running_tweens_allocate_nothing() => Isolated.Run(host =>
    {
        Tweens.SetCapacity(250, 50);
        // An endless loop and a ten-second sequence keep tweens running while allocations are
        // checked.
        NewBox().TweenLocalAngles(new(0, 0, 4), 0.1f).Looped(Tweens.Forever, thereAndBack: true).OnUpdate(() => { });
        new TweenSequence().Insert(0, NewBox().TweenJump(Vector3.One, 1, 1, 10));
        host.AllocatesNothing();
    });

    private static Transform NewBox() => new GameObject("box").Transform;
}
