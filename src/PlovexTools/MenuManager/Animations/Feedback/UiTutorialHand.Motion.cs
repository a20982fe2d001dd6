/*
 * Moves the tutorial hand by timed glides, swipes and spring-driven following. Moves and follows
 * run in _mover and slot-driven swipes in _swiper, and all of them write the same anchored
 * position. Glide runs a curve over a fixed time, whereas Trail has no end and closes in on a
 * target that may keep moving.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

// Points, distances and speeds are in the overlay's units.
public sealed partial class UiTutorialHand
{
    public const float DEFAULT_MOVE_TIME = 0.75f;
    public const float DEFAULT_MOVE_SPEED = 1000;
    public const float DEFAULT_SWIPE_DISTANCE = 300;
    public const float DEFAULT_SWIPE_TIME = 0.5f;

    private const float DEFAULT_SMOOTH_TIME = 0.1f;

    [Serialized] internal Curve _moveCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Shared by moving and following, so that each ends the other.</summary>
    private readonly RoutineSlot _mover = new();
    /// <summary>
    /// A slot of its own does not end a move, so SwipeRight stops the mover itself.
    /// </summary>
    private readonly RoutineSlot _swiper = new();

    public bool IsFollowing { get; private set; }

    private Vector2 Position
    {
        get => RectTransform.AnchoredPosition;
        set => RectTransform.AnchoredPosition = value;
    }

    public void Teleport(Vector2 uiPoint) => UiFeedback.Place(RectTransform, uiPoint);

    public void MoveTo(Vector2 uiPoint, float inTime = DEFAULT_MOVE_TIME, Action? onEnd = null) =>
        MoveFromTo(Position, uiPoint, inTime, onEnd);

    public void MoveFromTo(Vector2 fromUiPoint, Vector2 toUiPoint, float inTime = DEFAULT_MOVE_TIME, Action? onEnd = null)
    {
        // Does not wait for the fade, so a hidden hand fades in while it moves.
        Show();
        // Must come before the glide, which takes its start from the current position.
        Teleport(fromUiPoint);
        _mover.Play(Then(Glide(toUiPoint, inTime), onEnd));
    }

    /// <summary>Leaves the hand hidden, and back where it began.</summary>
    public void SwipeLeft(float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
        SwipeRight(-distance, inTime, onEnd);

    /// <inheritdoc cref="SwipeLeft"/>
    public void SwipeRight(float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null)
    {
        _mover.Stop();
        _swiper.Play(SwipingRight(distance, inTime, onEnd));
    }

    public IEnumerator<Wait> SwipingLeft(
        float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
        SwipingRight(-distance, inTime, onEnd);

    /// <summary>
    /// Runs in no slot of the hand: the caller advances it, and nothing happens until then.
    /// </summary>
    public IEnumerator<Wait> SwipingRight(
        float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
        Then(Swipe(distance, inTime), onEnd);

    /// <summary>Trails the target's anchored position until stopped.</summary>
    public void Follow(RectTransform follow, float speed = DEFAULT_MOVE_SPEED)
    {
        IsFollowing = true;
        _mover.Play(Trail(follow, speed));
    }

    public void StopFollow()
    {
        // When nothing is being followed, the slot may hold a plain move, which is left running.
        if (IsFollowing)
            _mover.Stop();
        IsFollowing = false;
    }

    /// <summary>One frame of a critically damped spring with a top speed. It never passes its target.</summary>
    private static Vector2 Spring(Vector2 current, Vector2 target, ref Vector2 velocity, float maxSpeed)
    {
        const float Stiffness = 2 / DEFAULT_SMOOTH_TIME;
        float x = Stiffness * Time.RealDelta;
        // Approximates exp(-x) and stays between 0 and 1 however long the frame. With 0.02 seconds
        // x is 0.4 and decay about 0.67.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        // Capping the distance caps the speed: at 1000 units a second the spring feels at most 100
        // units. From rest, a target 300 away then gives a first step of about 6 units in 0.02
        // seconds.
        Vector2 offset = (current - target).Limited(maxSpeed * DEFAULT_SMOOTH_TIME);
        Vector2 drift = (velocity + Stiffness * offset) * Time.RealDelta;
        Vector2 next = current - offset + (offset + drift) * decay;

        // Positive when the step went beyond the target. The hand then lands on it and loses its
        // speed, or it would swing back.
        bool overshoots = Vector2.Dot(target - current, next - target) > 0;
        velocity = overshoots ? Vector2.Zero : (velocity - Stiffness * drift) * decay;
        return overshoots ? target : next;
    }

    private IEnumerable<Wait> Glide(Vector2 to, float seconds)
    {
        Vector2 from = Position;
        foreach (Wait wait in Over(seconds, share => Position = Vector2.Lerp(from, to, _moveCurve.Evaluate(share))))
            yield return wait;
        // The last share applied is below 1, so the exact end is set here. With zero seconds this
        // is the whole move.
        Position = to;
    }

    private IEnumerable<Wait> Swipe(float rightwards, float seconds)
    {
        // A hand already showing skips the fade and starts to swipe at once.
        foreach (Wait wait in IsShowing ? [] : FadeIn())
            yield return wait;

        Vector2 start = Position;
        foreach (Wait wait in Glide(start + new Vector2(rightwards, 0), seconds).Concat(FadeOut()))
            yield return wait;
        // Waits for the fade out, so the jump back is not part of the visible swipe.
        Teleport(start);
    }

    private IEnumerator<Wait> Trail(RectTransform target, float speed)
    {
        // Kept from frame to frame by the spring, so each follow starts from rest and gathers
        // speed.
        Vector2 velocity = Vector2.Zero;
        while (true)
        {
            Position = Spring(Position, target.AnchoredPosition, ref velocity, speed);
            yield return Wait.NextFrame;
        }
    }
}
