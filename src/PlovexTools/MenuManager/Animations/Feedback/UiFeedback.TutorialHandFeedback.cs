/*
 * Drives the overlay's tutorial hand and reports its coming and going through FeedbackAdded and
 * FeedbackRemoved. Calls that show or hide the hand pass through HandAdded and HandRemoved, which
 * share _handIsShowing so that repeated calls raise no second event. Positions are converted to
 * overlay units before they reach the hand. Following takes two routines: the overlay moves a
 * target rect, and the hand trails that rect.
 */
using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using static PlovexTools.Menus.Animations.UiTutorialHand;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    /// <summary>Points the hand at things: a Vector3 is in the world, a Vector2 in the viewport.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Reached as a property of the overlay.")]
    public sealed class TutorialHandFeedback
    {
        /// <summary>Whether the overlay counts the hand as live feedback. It follows these calls, not the hand.</summary>
        private bool _handIsShowing;

        /// <summary>
        /// Reading this, like the three states below it, goes through the overlay's Hand and so
        /// creates a hidden hand when there is none.
        /// </summary>
        public bool IsShowing => Hand.IsShowing;

        public bool IsBeingHold => Hand.IsHold;

        public bool IsLoopingTap => Hand.IsLoopingTap;

        public bool IsFollowing => Hand.IsFollowing;

        private static UiTutorialHand Hand => Instance.Hand;

        public void Show(Action? onEnd = null) => HandAdded().Show(onEnd);

        public void ShowInstantly() => HandAdded().ShowInstantly();

        public IEnumerator<Wait> Showing()
        {
            // Tested when the routine is first advanced, not when Showing is called. A hand that
            // is showing by then ends the routine at once, without an event.
            if (!IsShowing)
                yield return Wait.For(AnimationService.Play(HandAdded().Showing()));
        }

        /// <summary>
        /// Delegates run in order, so the caller's action comes before FeedbackRemoved. A null
        /// action leaves HandRemoved alone in the chain.
        /// </summary>
        public void Hide(Action? onEnd = null) => Hand.Hide(onEnd + HandRemoved);

        public void HideInstantly()
        {
            Hand.HideInstantly();
            // HideInstantly on the hand takes no end action, so the removal is reported here.
            HandRemoved();
        }

        /// <summary>
        /// FeedbackRemoved is raised when the fade has finished, and only if the caller runs the
        /// routine to its end.
        /// </summary>
        public IEnumerator<Wait> Hiding() => Hand.Hiding(HandRemoved);

        public void SwipeLeft(float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
            HandAdded().SwipeLeft(distance, inTime, onEnd);

        public void SwipeRight(
            float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
            HandAdded().SwipeRight(distance, inTime, onEnd);

        public IEnumerator<Wait> SwipingLeft(
            float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
            Hand.SwipingLeft(distance, inTime, onEnd);

        public IEnumerator<Wait> SwipingRight(
            float distance = DEFAULT_SWIPE_DISTANCE, float inTime = DEFAULT_SWIPE_TIME, Action? onEnd = null) =>
            Hand.SwipingRight(distance, inTime, onEnd);

        /// <summary>
        /// Only places the hand: a hidden one stays hidden.
        /// </summary>
        public void Teleport(Vector3 toWorldPosition, Camera? fromCamera = null) =>
            Hand.Teleport(Instance.GetPosition(toWorldPosition, fromCamera));

        public void Teleport(Vector2 toViewportPosition) => Hand.Teleport(Instance.GetPositionFromViewport(toViewportPosition));

        public void Teleport(RectTransform rectTransform) => Hand.Teleport(Instance.GetPositionFromRectTransform(rectTransform));

        public void MoveTo(Vector3 worldPosition, float inTime = 1, Action? onEnd = null, Camera? fromCamera = null) =>
            Hand.MoveTo(Instance.GetPosition(worldPosition, fromCamera), inTime, onEnd);

        public void MoveTo(Vector2 toViewportPosition, float inTime = 1, Action? onEnd = null) =>
            Hand.MoveTo(Instance.GetPositionFromViewport(toViewportPosition), inTime, onEnd);

        public void MoveTo(RectTransform rectTransform, float inTime = DEFAULT_MOVE_TIME, Action? onEnd = null) =>
            Hand.MoveTo(Instance.GetPositionFromRectTransform(rectTransform), inTime, onEnd);

        /// <summary>
        /// Gives MoveTo as a routine. The conversion to overlay units happens when the routine
        /// starts, so a camera that moves before then is taken into account.
        /// </summary>
        public IEnumerator<Wait> MovingTo(Vector3 worldPosition, float inTime = DEFAULT_MOVE_TIME, Camera? fromCamera = null) =>
            UntilEnded(onEnd => MoveTo(worldPosition, inTime, onEnd, fromCamera));

        public IEnumerator<Wait> MovingTo(Vector2 toViewportPosition, float inTime = DEFAULT_MOVE_TIME) =>
            UntilEnded(onEnd => MoveTo(toViewportPosition, inTime, onEnd));

        public IEnumerator<Wait> MovingTo(RectTransform rectTransform, float inTime = DEFAULT_MOVE_TIME) =>
            UntilEnded(onEnd => MoveTo(rectTransform, inTime, onEnd));

        public void Tap() => Hand.Tap();

        public void Hold(bool onOff) => Hand.Hold(onOff);

        public void LoopTap(float loopDelay, float initialDelay = 0) => Hand.LoopTap(loopDelay, initialDelay);

        public void StopLoopTap() => Hand.StopLoopTap();

        public void Follow(Transform follow, float speed = DEFAULT_MOVE_SPEED, Camera? worldCamera = null)
        {
            // Starts the tracking that keeps the rect up to date. The hand is then given the rect,
            // so it needs to know nothing of cameras or of the followed object.
            Instance.HandTargetFollow(follow, worldCamera);
            Hand.Follow(Instance._handTargetRect, speed);
        }

        public void Follow(RectTransform follow, float speed = DEFAULT_MOVE_SPEED)
        {
            Instance.HandTargetFollow(follow);
            Hand.Follow(Instance._handTargetRect, speed);
        }

        public void StopFollow()
        {
            Hand.StopFollow();
            Instance.HandTargetStopFollow();
        }

        /// <summary>
        /// Turns a call with an end action into a routine. Nothing starts until the routine is
        /// first advanced, and after that the flag set by the action is checked once a frame.
        /// </summary>
        private static IEnumerator<Wait> UntilEnded(Action<Action> start)
        {
            bool hasEnded = false;
            start(() => hasEnded = true);
            while (!hasEnded)
                yield return Wait.NextFrame;
        }

        private UiTutorialHand HandAdded()
        {
            if (!_handIsShowing)
            {
                // Set before the event, so a handler that shows the hand again does not raise it
                // twice. Show, ShowInstantly and then HideInstantly give one FeedbackAdded and one
                // FeedbackRemoved.
                _handIsShowing = true;
                Instance.FeedbackAdded?.Invoke();
            }

            return Hand;
        }

        private void HandRemoved()
        {
            // Hiding a hand that was not counted must not raise a removal without an addition.
            if (!_handIsShowing)
                return;

            _handIsShowing = false;
            Instance.FeedbackRemoved?.Invoke();
        }
    }
}
