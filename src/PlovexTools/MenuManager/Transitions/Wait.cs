/*
 * Fills the place of an animation with a pause: Play hands the manager a routine that waits and
 * then runs the callback, and the two snapping methods only stop what is running.
 */
namespace PlovexTools.Menus.Transitions;

/// <summary>Leaves the body alone and only lets scaled time pass.</summary>
public class Wait : Transition
{
    [Serialized] internal float duration = 0.25f;

    public override void Play(Menu menu, Action? callback) => MenuManager.Instance!.PlayTransition(menu, Waiting(callback));

    public sealed override void SetToFrom(Menu menu) => MenuManager.Instance!.StopTransition(menu);

    public sealed override void SetToTo(Menu menu) => MenuManager.Instance!.StopTransition(menu);

    /// <summary>
    /// The engine's type is written in full because Wait alone means this class here.
    /// </summary>
    private IEnumerator<TarnWick.Engine.Wait> Waiting(Action? callback)
    {
        yield return TarnWick.Engine.Wait.Seconds(duration);
        callback?.Invoke();
    }
}
