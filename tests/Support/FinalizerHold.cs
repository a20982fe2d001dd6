using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>
/// Keeps the runtime from collecting the contexts of finished runs while allocations are counted. Each such collection
/// empties the runtime's caches of casts and of virtual calls, and whichever thread casts or calls next allocates them
/// anew: a count taken meanwhile would hold hundreds of kilobytes that the code under test never asked for. Contexts are
/// collected on the finalizer's thread, so a hold parks that thread in a finalizer of its own until the last hold ends.
/// </summary>
internal static class FinalizerHold
{
    private static readonly Lock Gate = new();
    private static int _holds;
    private static ManualResetEventSlim? _release;

    /// <summary>Returns once the finalizer's thread is parked: every context collected before then has emptied the caches.</summary>
    public static IDisposable Take()
    {
        lock (Gate)
        {
            if (_holds++ == 0)
                _release = Park();
        }

        return new Hold();
    }

    private static ManualResetEventSlim Park()
    {
        var parked = new ManualResetEventSlim();
        var release = new ManualResetEventSlim();
        Abandon(parked, release);
        GC.Collect();
        parked.Wait();
        return release;
    }

    /// <summary>Not inlined, so that nothing on the caller's stack keeps the object alive through the collection.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Abandon(ManualResetEventSlim parked, ManualResetEventSlim release) => _ = new Parked(parked, release);

    private sealed class Parked(ManualResetEventSlim parked, ManualResetEventSlim release)
    {
        ~Parked()
        {
            parked.Set();
            release.Wait();
        }
    }

    private sealed class Hold : IDisposable
    {
        private bool _isOver;

        public void Dispose()
        {
            lock (Gate)
            {
                if (_isOver)
                    return;

                _isOver = true;
                if (--_holds == 0)
                    _release!.Set();
            }
        }
    }
}
