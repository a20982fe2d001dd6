namespace TarnWick.Engine;

internal static class Background
{
    /// <summary>Does slow preparation on a thread that ends with it, so that no pooled thread outlives a test's run.</summary>
    public static Task Run(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
