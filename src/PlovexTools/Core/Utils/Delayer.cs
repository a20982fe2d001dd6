namespace PlovexTools.Core.Helpers;

/// <summary>Delayed calls on a host component. They are dropped when its object is switched off or destroyed.</summary>
public static class Delayer
{
    /// <summary>Scaled seconds. The action never runs inside this call, even for 0.</summary>
    public static Routine Delay(Component host, float seconds, Action? action) =>
        host.StartRoutine(After(Wait.Seconds(seconds), action));

    public static Routine DelayRealTime(Component host, float seconds, Action? action) =>
        host.StartRoutine(After(Wait.RealSeconds(seconds), action));

    public static Routine DelayOneFrame(Component host, Action? action) => host.StartRoutine(After(Wait.NextFrame, action));

    /// <summary>Tests inside this call, then every <paramref name="dt"/> scaled seconds; 0 means this frame's length.</summary>
    public static Routine WaitForAndExecute(Component host, Func<bool> condition, Action action, float dt = 0) =>
        host.StartRoutine(Poll(condition, action, Wait.Seconds(dt > 0 ? dt : Time.Delta)));

    private static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static IEnumerator<Wait> Poll(Func<bool> condition, Action action, Wait interval)
    {
        while (!condition())
            yield return interval;
        action();
    }
}
