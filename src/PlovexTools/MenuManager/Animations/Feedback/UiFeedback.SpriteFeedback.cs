/*
 * Starts picture popups on the overlay and hands back their Image. World points, rects and
 * viewport points are converted to overlay units once and go through PlayAt, so those popups do
 * not track their source. PlayFromTransform passes on the transform itself, which the popup looks
 * up again as it drifts.
 */
using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    /// <summary>Picture popups. Data and camera default to the overlay's, and the sprite to the template's.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Reached as a property of the overlay.")]
    public sealed class SpriteFeedback
    {
        public Image PlayFromWorld(
            Vector3 worldPosition, Sprite? overrideSprite = null, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null) =>
            PlayAt(Instance.GetPosition(worldPosition, fromCamera), overrideSprite, feedbackData, onEnd);

        public Image PlayFromTransform(
            Transform follow, Sprite? overrideSprite = null, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null)
        {
            // Must be settled before AddPopup, which takes the popup from the pool by the data's
            // prefab.
            feedbackData ??= Instance._defaultImageFeedback;
            fromCamera ??= Instance.MainCamera;
            return Instance.AddPopup(feedbackData)
                .PlayWithFollow(follow, feedbackData, fromCamera, Instance.Size, onEnd, overrideSprite);
        }

        public Image PlayFromRectTransform(
            RectTransform rectTransform, Sprite? overrideSprite = null, UiFeedbackData? feedbackData = null,
            Action? onEnd = null) =>
            PlayAt(Instance.GetPositionFromRectTransform(rectTransform), overrideSprite, feedbackData, onEnd);

        /// <summary>
        /// Viewport shares scale by the overlay's size: (0.5, 0.5) on an overlay of 1000 by 600
        /// starts at (500, 300).
        /// </summary>
        public Image PlayFromViewport(
            Vector2 viewportPosition, Sprite? overrideSprite = null, UiFeedbackData? feedbackData = null, Action? onEnd = null) =>
            PlayAt(Instance.GetPositionFromViewport(viewportPosition), overrideSprite, feedbackData, onEnd);

        /// <summary>
        /// AddPopup comes first because it hooks up the popup's return to the pool and raises
        /// FeedbackAdded before the motion starts.
        /// </summary>
        private static Image PlayAt(Vector2 start, Sprite? sprite, UiFeedbackData? data, Action? onEnd)
        {
            data ??= Instance._defaultImageFeedback;
            return Instance.AddPopup(data).Play(start, data, onEnd, sprite);
        }
    }
}
