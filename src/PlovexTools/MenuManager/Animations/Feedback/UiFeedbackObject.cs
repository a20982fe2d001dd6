/*
 * Plays one pooled popup from its start to its return. The Play and PlayWithFollow overloads first
 * write the text or picture, then put a Drift routine into _motion with a function that gives the
 * base point. Drift adds the data's velocity and fade each frame, runs the caller's end action,
 * then OnEnd, through which the overlay takes the popup back. Recycle must run before the popup is
 * used again, as it clears the hooks and the motion of the last use.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

/// <summary>A popup: a text or a picture that drifts over the overlay, fades, and goes back to its pool.</summary>
public sealed class UiFeedbackObject : CanvasComponent
{
    private readonly RoutineSlot _motion = new();
    private CanvasGroup? m_canvasGroup;
    private Image? m_image;
    private Label? m_text;
    private TemplateLook? _look;
    /// <summary>
    /// Tells one use of this pooled object from the next. Drift compares it around the caller's end
    /// action.
    /// </summary>
    private int _timesRecycled;

    /// <summary>Follows the caller's own end action. It is cleared when the popup goes back.</summary>
    public Action<UiFeedbackObject>? OnEnd { get; set; }

    /// <summary>
    /// The base point is constant, so the popup moves by the drift alone.
    /// </summary>
    public GameObject Play(Vector2 startPosition, UiFeedbackData data, Action? onEnd)
    {
        _motion.Play(Drift(() => startPosition, data, UiFeedback.Instance.Size, onEnd));
        return GameObject;
    }

    public Label Play(
        Vector2 startPosition, UiFeedbackData data, Action? onEnd, string message,
        Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null)
    {
        // Written before the motion starts, so a template without a label throws with no routine
        // running.
        Label label = Write(message, overrideFont, overrideSpriteAsset);
        Play(startPosition, data, onEnd);
        return label;
    }

    public Label Play(
        Vector2 startPosition, UiFeedbackData data, Action? onEnd, int value,
        Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
        Play(startPosition, data, onEnd, UiFeedback.TextFeedback.Digits(value), overrideFont, overrideSpriteAsset);

    public Image Play(Vector2 startPosition, UiFeedbackData data, Action? onEnd, Sprite? overrideSprite)
    {
        Image image = Picture(overrideSprite);
        Play(startPosition, data, onEnd);
        return image;
    }

    /// <summary>Drifts from where the object was last seen. <paramref name="rect"/> is the overlay's size.</summary>
    public GameObject PlayWithFollow(Transform follow, UiFeedbackData data, Camera fromCamera, Vector2 rect, Action? onEnd)
    {
        // The first look needs both the target and the camera alive. Later ones fall back to the
        // last seen point when either is gone.
        Vector2 seenAt = Look();
        _motion.Play(Drift(() => follow.IsAlive() && fromCamera.IsAlive() ? seenAt = Look() : seenAt, data, rect, onEnd));
        return GameObject;

        Vector2 Look() => fromCamera.WorldToViewport(follow.Position) * rect;
    }

    public Label PlayWithFollow(
        Transform follow, UiFeedbackData data, Camera fromCamera, Vector2 rect, Action? onEnd, string message,
        Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null)
    {
        Label label = Write(message, overrideFont, overrideSpriteAsset);
        PlayWithFollow(follow, data, fromCamera, rect, onEnd);
        return label;
    }

    public Label PlayWithFollow(
        Transform follow, UiFeedbackData data, Camera fromCamera, Vector2 rect, Action? onEnd, int value,
        Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
        PlayWithFollow(
            follow, data, fromCamera, rect, onEnd, UiFeedback.TextFeedback.Digits(value), overrideFont, overrideSpriteAsset);

    public Image PlayWithFollow(
        Transform follow, UiFeedbackData data, Camera fromCamera, Vector2 rect, Action? onEnd, Sprite? overrideSprite)
    {
        Image image = Picture(overrideSprite);
        PlayWithFollow(follow, data, fromCamera, rect, onEnd);
        return image;
    }

    /// <summary>Stops the popup and makes it as new.</summary>
    internal void Recycle()
    {
        _timesRecycled++;
        // The overlay adds its handler at each use, so one left here would be called again in the
        // next.
        OnEnd = null;
        _motion.Stop();
        _look?.Restore();
    }

    protected override void OnWake()
    {
        m_canvasGroup = GetComponent<CanvasGroup>();
        m_image = GetComponentInChildren<Image>();
        m_text = GetComponentInChildren<Label>();
        _look = new TemplateLook(Transform, m_image, m_text);
    }

    protected override void OnDestroy() => _motion.Stop();

    private Label Write(string message, Font? font, SpriteSheet? sheet)
    {
        Label label = m_text ?? throw new InvalidOperationException($"The popup {Name} has no label.");
        (label.Font, label.Sprites, label.Text) = (font ?? label.Font, sheet ?? label.Sprites, message);
        return label;
    }

    private Image Picture(Sprite? sprite)
    {
        Image image = m_image ?? throw new InvalidOperationException($"The popup {Name} has no image.");
        image.Sprite = sprite ?? image.Sprite;
        return image;
    }

    private IEnumerator<Wait> Drift(Func<Vector2> basePoint, UiFeedbackData data, Vector2 screen, Action? onEnd)
    {
        RectTransform rect = RectTransform;

        // A popup that starts off the screen drifts from the edge, so the same correction holds all its life.
        Vector2 origin = basePoint(), correction = Confined(origin) - origin;
        // Placed before the loop, so the popup does not spend a frame where its last use left it.
        UiFeedback.Place(rect, origin + correction);
        for (float elapsed = 0; elapsed < data.Duration; elapsed += Time.RealDelta)
        {
            Vector2 latest = basePoint();
            // Once the target moves, the edge correction no longer fits and is dropped. Until then
            // it matters: with a minimum of 50 and an origin of -20 it is 70, so a drift of 10
            // shows at 60 instead of sticking at 50.
            if (latest != origin)
                (origin, correction) = (latest, Vector2.Zero);

            Vector2 toTarget = origin + correction + data.DriftAt(elapsed) - rect.AnchoredPosition;
            // The step is capped by speed: 100 units a second over a frame of 0.02 seconds allows
            // 2 units.
            rect.AnchoredPosition = Confined(rect.AnchoredPosition + toTarget.Limited(data.MaxFollowSpeed * Time.RealDelta));
            m_canvasGroup?.Alpha = data.AlphaAt(elapsed);
            yield return Wait.EndOfFrame;
        }

        // The loop ends without a step at the full duration, so the last alpha and position are
        // set here, without the speed cap.
        m_canvasGroup?.Alpha = data.HasFadeOut ? 0 : 1;
        rect.AnchoredPosition = Confined(origin + correction + data.Velocity * data.Duration);

        // The caller's action may clear the overlay, and even take this popup out of the pool again.
        int life = _timesRecycled;
        Guard.Run(onEnd);
        // If the action cleared the overlay, Recycle has raised the count, and OnEnd may now
        // belong to a new use that must not be ended.
        if (life == _timesRecycled)
            OnEnd?.Invoke(this);

        Vector2 Confined(Vector2 position)
        {
            // The limits are for the pivot: a width of 100 with pivot 0.5 on an overlay of 1000
            // gives 50 to 950.
            Vector2 min = rect.Pivot * rect.SizeDelta, max = screen - rect.SizeDelta + min;
            // The minimum is applied last, so a popup larger than the overlay keeps its lower left
            // corner in view.
            return data.FollowInScreen ? Vector2.Max(Vector2.Min(position, max), min) : position;
        }
    }
}
