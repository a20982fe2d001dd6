/*
 * Flies one pooled icon to a target that may move, then reports its arrival. OnWake notes the
 * image and the look, MoveTo starts the flight from wherever the icon stands, and Recycle restores
 * the look for the next use.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>One icon of a collect.</summary>
public sealed class UiCollectObject : Component
{
    private readonly RoutineSlot _flight = new();
    private Image? m_image;
    private TemplateLook? _look;

    /// <summary>Raised last, when the icon may be back in its pool already.</summary>
    public event Action? DestinationReached;

    /// <summary>Called first on arrival. It is cleared when the icon goes back.</summary>
    public Action? MoveEnd { get; set; }

    /// <summary>Chases the target on real time. <paramref name="sizeDelta"/> is the overlay's size.</summary>
    public void MoveTo(Transform to, UiCollectData uiCollectData, Action<UiCollectObject>? onEnd, Vector2 sizeDelta) =>
        _flight.Play(Fly(to, uiCollectData, onEnd, MathF.Min(sizeDelta.X, sizeDelta.Y)));

    public void SetOverrideSprite(Sprite sprite)
    {
        if (m_image is null)
            Logger.Error($"Unable to find an Image component on UiCollectObject named {Name}!");
        else
            m_image.Sprite = sprite;
    }

    internal void Recycle()
    {
        MoveEnd = null;
        _look?.Restore();
    }

    protected override void OnWake()
    {
        m_image = GetComponentInChildren<Image>();
        _look = new TemplateLook(Transform, m_image);
    }

    protected override void OnDestroy() => _flight.Stop();

    private IEnumerator<Wait> Fly(Transform to, UiCollectData data, Action<UiCollectObject>? onEnd, float shorterSide)
    {
        Vector3 start = Transform.Position, goal = to.Position;
        // Drawn once, so the icon keeps one swerve for its whole flight. On an overlay of 1920 by
        // 1080, bounds of -1 and 1 allow up to 1080 either way on each axis.
        Vector2 shift = shorterSide * new Vector2(data.RollHorizontalShift, data.RollVerticalShift);
        // A Duration of 0 or less skips the loop, and the icon lands at once.
        for (float elapsed = 0; elapsed < data.Duration; elapsed += Time.RealDelta)
        {
            float t = elapsed / data.Duration;
            var swerve = new Vector2(data.HorizontalShiftCurve.Evaluate(t), data.VerticalShiftCurve.Evaluate(t));
            Transform.Position = Vector3.Lerp(start, goal, data.MoveCurve.Evaluate(t));
            // The line above sets the position afresh each frame, so the swerve does not pile up.
            Transform.LocalPosition += (shift * swerve).ToVector3();
            yield return Wait.NextFrame;
            // The target may have gone during the wait. The icon then flies on to where it last
            // was.
            if (to.IsAlive())
                goal = to.Position;
        }

        Transform.Position = goal;
        // This has to precede onEnd, which in a collect recycles the icon and so clears MoveEnd.
        Guard.Run(MoveEnd);
        onEnd?.Invoke(this);
        DestinationReached?.Invoke();
    }
}
