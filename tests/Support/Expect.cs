namespace Tests;

public static class Expect
{
    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Near(expected.ToVector3(), actual.ToVector3(), tolerance);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Logged(this HeadlessHost host, LogType type, string text) =>
        Assert.Contains(host.Log, entry => entry.Type == type && entry.Message.Contains(text, StringComparison.Ordinal));

    public static void LoggedNoErrors(this HeadlessHost host) =>
        Assert.DoesNotContain(host.Log, entry => entry.Type is LogType.Error or LogType.Exception);

    /// <summary>Steps until caches are warm, then requires that further frames allocate nothing.</summary>
    /// <remarks>A count that is made of cast caches is taken again, twice at most: the game's own allocations recur.</remarks>
    public static void AllocatesNothing(this HeadlessHost host, int frames = 30)
    {
        host.Step(frames);
        long bytes = BytesAllocatedBy(() => host.Step(frames));
        for (int retry = 0; retry < 2 && IsCastCaches(bytes); retry++)
            bytes = BytesAllocatedBy(() => host.Step(frames));
        Assert.Equal(0, bytes);
    }

    /// <summary>For work that cannot be repeated, which may allocate cast caches and nothing else.</summary>
    public static void NoAllocation(Action work)
    {
        long bytes = BytesAllocatedBy(work);
        Assert.True(bytes == 0 || IsCastCaches(bytes), $"{bytes} bytes were allocated.");
    }

    /// <summary>
    /// The runtime empties its cache of casts whenever another test's run is unloaded, and the next thread to cast may make
    /// its new table: a power of two of entries and one more, of 24 bytes each, after an array header of 24 bytes. Runs that
    /// unload close together make a table each.
    /// </summary>
    private static bool IsCastCaches(long bytes)
    {
        if (bytes <= 0 || bytes % 24 != 0)
            return false;

        for (int tables = 1; tables <= 4; tables++)
        {
            // What is left once the headers and the extra entries are taken off must be a sum of that many powers of two.
            long entries = bytes / 24 - 2 * tables;
            if (entries >= 8 * tables && entries % 8 == 0 && long.PopCount(entries) <= tables)
                return true;
        }

        return false;
    }

    private static long BytesAllocatedBy(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
