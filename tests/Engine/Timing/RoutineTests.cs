/*
 * Checks on which frames routines resume. Note records the frame number at its start and after
 * each wait into the shared Frames list, which nothing here clears, so a test needs it empty at
 * the outset.
 */
namespace Tests;

public class RoutineTests
{
    private static readonly List<int> Frames = [];

    [Fact]
    public void Waits_resume_on_their_frames() => Isolated.Run(host =>
    {
        Component owner = new GameObject("owner").Transform;
        Routine other = owner.StartRoutine(Nap(1));

        // At 60 frames a second, half a second after frame 1 is frame 31. EndOfFrame resumes
        // within that same frame, and the other routine's one-second nap, begun at frame 0, ends
        // at 60.
        owner.StartRoutine(Note(Wait.Seconds(0), Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.For(other), Wait.FixedStep));
        host.Run(2);

        Assert.Equal([0, 1, 31, 31, 60, 62], Frames);
    });

    [Fact]
    public void Only_real_waits_pass_while_time_is_stopped() => Isolated.Run(host =>
    {
        Time.Scale = 0;
        // A tenth of a real second is six frames, from 1 to 7. The scaled wait after it can't end
        // at scale zero, so no fourth entry appears.
        new GameObject("owner").Transform.StartRoutine(Note(Wait.NextFrame, Wait.RealSeconds(0.1f), Wait.Seconds(0.1f)));
        host.Run(2);

        Assert.Equal([0, 1, 7], Frames);
    });

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object() => Isolated.Run(host =>
    {
        var parent = new GameObject("parent");
        Component owner = parent.AddChild("owner").Transform;
        owner.StartRoutine(Note(Wait.NextFrame, Wait.NextFrame));

        owner.Enabled = false;
        host.Step();
        parent.SetActive(false);
        // A refused routine doesn't run even its first step, or Note would have added another
        // frame. Reactivating the parent doesn't revive the earlier routine either.
        Assert.False(owner.StartRoutine(Note()).IsRunning);
        parent.SetActive(true);
        host.Step(3);

        Assert.Equal([0, 1], Frames);
        host.Logged(LogType.Error, "not active");
    });

    private static IEnumerator<Wait> Nap(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private static IEnumerator<Wait> Note(params Wait[] waits)
    {
        Frames.Add(Time.Frame);
        foreach (Wait wait in waits)
        {
            yield return wait;
            Frames.Add(Time.Frame);
        }
    }
}
