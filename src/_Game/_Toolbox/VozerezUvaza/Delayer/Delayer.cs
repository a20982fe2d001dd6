/*
 * Forwards delay calls unchanged to the core package's helper of the same name, so that they can
 * be written as extension methods on the component that hosts the routine.
 */
using CoreDelayer = PlovexTools.Core.Helpers.Delayer;

/// <inheritdoc cref="CoreDelayer"/>
public static class Delayer
{
    /// <inheritdoc cref="CoreDelayer.Delay"/>
    public static Routine Delay(this Component host, float seconds, Action? action) => CoreDelayer.Delay(host, seconds, action);

    public static Routine DelayRealTime(this Component host, float seconds, Action? action) =>
        CoreDelayer.DelayRealTime(host, seconds, action);

    public static Routine DelayOneFrame(this Component host, Action? action) => CoreDelayer.DelayOneFrame(host, action);
}
