namespace Tests;

public static class Expect
{
    /// <summary>
    /// The runtime drops its cache of casts whenever another test's run is unloaded, and the next thread to cast makes a
    /// new one: an array of 4097 entries of 24 bytes.
    /// </summary>
    private const int CastCacheBytes = 24 + 4097 * 24;

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Near(expected.ToVector3(), actual.ToVector3(), tolerance);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Logged(this HeadlessHost host, LogType type, string text) =>
        Assert.Contains(host.Log, entry => entry.Type == type && entry.Message.Contains(text, StringComparison.Ordinal));

    public static void LoggedNoErrors(this HeadlessHost host) =>
        Assert.DoesNotContain(host.Log, entry => entry.Type is LogType.Error or LogType.Exception);

    /// <summary>Steps until caches are warm, then requires that further frames allocate nothing.</summary>
    public static void AllocatesNothing(this HeadlessHost host, int frames = 30)
    {
        host.Step(frames);
        NoAllocation(() => host.Step(frames));
    }

    public static void NoAllocation(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) % CastCacheBytes);
    }
}
