/*
 * Chains handlers that log their names into one static list, then compares the whole list with the
 * expected order. An ordinary step logs and continues inside its own call, while a waiting step
 * holds the sequence until the test finishes or abandons it. That lets a test look at the
 * sequence, or break it, halfway through. The comparisons are exact, so the list must be empty
 * when a test begins.
 */
using PlovexFramework;

namespace Tests;

public class FrameworkSequenceTests
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void Steps_run_in_order_and_the_sequence_ends_with_its_last() => Isolated.Run(host =>
    {
        var waiting = new Waiting("wait");
        // Waiting and Step both derive from FrameworkHandler, yet the insertion after
        // FrameworkHandler finds no place: the lookup wants the exact type. The step "never" is
        // dropped with a logged error and the chain goes on.
        FrameworkSequence sequence = new FrameworkSequence("").Next(new Step("b")).Next(waiting)
            .InsertBefore<Step>(new Step("a"))
            .InsertAfter<Waiting>(new Step("c"))
            .InsertAfter<FrameworkHandler>(new Step("never"))
            .Concat(new FrameworkSequence("Tail").Next(new Step("d")));
        sequence.End += () => Calls.Add("end");

        sequence.Start();
        Assert.Equal("Default", FrameworkSequence.LastSequence?.Name);
        waiting.Finish();

        Assert.Equal(["a", "b", "wait", "c", "d", "end"], Calls);
        Assert.Null(FrameworkSequence.LastSequence);
        host.Logged(LogType.Error, "Cant insert handler");
    });

    [Fact]
    public void An_interruption_reaches_the_step_and_its_followers_and_nothing_continues() => Isolated.Run(host =>
    {
        var waiting = new Waiting("wait");
        new FrameworkSequence("Boot").Next(new Step("a")).Next(waiting).Next(new Step("b")).Start();

        // Step "a" has already ended and is not told; the waiting step and "b" after it are. The
        // later Finish must not start "b".
        waiting.Abandon();
        waiting.Finish();

        Assert.Equal(["a", "wait", "cancel wait", "cancel b"], Calls);
        Assert.Null(FrameworkSequence.LastSequence);
    });

    [Fact]
    public void Making_a_sequence_stops_the_current_one() => Isolated.Run(host =>
    {
        new FrameworkSequence("Boot").Next(new Waiting("wait")).Start();

        // Constructing is enough to stop the running sequence; the new one is not started, so no
        // sequence is current.
        _ = new FrameworkSequence("Reload");

        Assert.Null(FrameworkSequence.LastSequence);
        host.Logged(LogType.Warning, "current = Reload, previous = Boot");
    });

    private class Step(string name) : FrameworkHandler
    {
        public override void Execute()
        {
            Calls.Add(name);
            if (this is not Waiting)
                Continue();
        }

        protected override void OnSequenceInterrupted() => Calls.Add($"cancel {name}");
    }

    private sealed class Waiting(string name) : Step(name)
    {
        public void Finish() => Continue();

        public void Abandon() => Interrupt();
    }
}
