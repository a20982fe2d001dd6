/*
 * Gives static access to routines that run on one shared host object, so callers need no component
 * of their own. Start, StopAll and the delays go through Host, which creates that object on
 * demand, and OnWake keeps it across scene changes. The delays hand the same host to Delayer, so
 * StopAll ends them too.
 */
using PlovexTools.Core.Extensions;
using PlovexTools.Core.Helpers;

namespace PlovexTools.Core.DesignPatterns;

/// <summary>
/// Runs routines that outlive their caller and its scene. An action that touches scene objects must test them first.
/// </summary>
public sealed class CoroutineService : Component
{
    private static CoroutineService? _internalInstance;

    /// <summary>
    /// Tests IsAlive rather than null, since the static field can still refer to a host that was
    /// destroyed.
    /// </summary>
    private static CoroutineService Host => _internalInstance.IsAlive()
        ? _internalInstance
        : _internalInstance = new GameObject(nameof(CoroutineService)).Add<CoroutineService>();

    public static Routine Start(IEnumerator<Wait> routine) => Host.StartRoutine(routine);

    public static void Stop(Routine? routine) => routine?.Stop();

    public static void StopAll() => Host.StopAllRoutines();

    public static void DestroyInstance() => Host.GameObject.SafeDestroy();

    /// <inheritdoc cref="Delayer.Delay"/>
    public static Routine Delay(float seconds, Action? action) => Delayer.Delay(Host, seconds, action);

    public static Routine DelayOneFrame(Action? action) => Delayer.DelayOneFrame(Host, action);

    /// <inheritdoc cref="Delayer.WaitForAndExecute"/>
    public static Routine WaitForAndExecute(Func<bool> condition, Action action, float dt = 0) =>
        Delayer.WaitForAndExecute(Host, condition, action, dt);

    protected override void OnWake() => GameObject.KeepAcrossScenes();
}
