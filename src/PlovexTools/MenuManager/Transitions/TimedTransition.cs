namespace PlovexTools.Menus.Transitions;

/// <summary>A transition that poses the body in every frame, on real time.</summary>
public abstract class TimedTransition : Transition
{
    protected abstract float Duration { get; }

    public sealed override void Play(Menu menu, Action? callback) =>
        MenuManager.Instance!.PlayTransition(menu, Timeline.Run(Duration, elapsed => Pose(menu.basics.Body, elapsed), callback));

    public sealed override void SetToFrom(Menu menu) => Snap(menu, Timeline.Start);

    public sealed override void SetToTo(Menu menu) => Snap(menu, Timeline.End);

    protected abstract void Pose(Body body, float elapsed);

    /// <summary><paramref name="from"/> and <paramref name="to"/> are in sizes of the body.</summary>
    protected static void Place(Body body, Vector2 from, Vector2 to, float progress) =>
        body.RectTransform.AnchoredPosition = Vector2.Lerp(from, to, progress) * body.RectTransform.Size;

    private void Snap(Menu menu, float elapsed)
    {
        MenuManager.Instance!.StopTransition(menu);
        Pose(menu.basics.Body, elapsed);
    }
}
