/*
 * Assertions shared by the tests: closeness of vectors, entries in the host's log, and allocation
 * counts. Both allocation checks hold off the collection of finished runs, step the host to warm
 * it, and then measure through BytesAllocatedBy.
 */
namespace Tests;

public static class Expect
{
    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Near(expected.ToVector3(), actual.ToVector3(), tolerance);

    /// <summary>
    /// The tolerance is inclusive, and a distance that is NaN fails.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Logged(this HeadlessHost host, LogType type, string text) =>
        Assert.Contains(host.Log, entry => entry.Type == type && entry.Message.Contains(text, StringComparison.Ordinal));

    public static void LoggedNoErrors(this HeadlessHost host) =>
        Assert.DoesNotContain(host.Log, entry => entry.Type is LogType.Error or LogType.Exception);

    /// <summary>Steps until caches are warm, then requires that further frames allocate nothing.</summary>
    public static void AllocatesNothing(this HeadlessHost host, int frames = 30)
    {
        using IDisposable hold = Isolated.HoldCollections();
        // The hold comes before these frames, so caches filled here stay filled for the count.
        host.Step(frames);
        Assert.Equal(0, BytesAllocatedBy(() => host.Step(frames)));
    }

    /// <summary>For work that cannot be repeated. A frame goes first, to fill the runtime's caches again.</summary>
    public static void NoAllocation(this HeadlessHost host, Action work)
    {
        using IDisposable hold = Isolated.HoldCollections();
        host.Step();
        Assert.Equal(0, BytesAllocatedBy(work));
    }

    private static long BytesAllocatedBy(Action work)
    {
        // Counts this thread only, so tests running in parallel do not disturb it, and work handed
        // to other threads is not seen. The delegate exists before the first reading and costs
        // nothing here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
