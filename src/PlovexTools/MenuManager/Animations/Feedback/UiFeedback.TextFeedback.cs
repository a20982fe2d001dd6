/*
 * Starts text popups on the overlay and hands back their Label. Integer overloads turn the value
 * into digits and call the string overload beside them. World, rect and viewport starts are
 * converted to overlay units once and meet in PlayAt, while PlayFromTransform lets the popup look
 * up its target again each frame.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    /// <summary>Text popups. Data and camera default to the overlay's.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Reached as a property of the overlay.")]
    public sealed class TextFeedback
    {
        /// <summary>
        /// Takes no font or sprite sheet: the two nulls make the popup keep those its label already
        /// has.
        /// </summary>
        public Label PlayFromWorld(
            Vector3 worldPosition, string message, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null) =>
            PlayAt(Instance.GetPosition(worldPosition, fromCamera), message, feedbackData, onEnd, null, null);

        public Label PlayFromWorld(
            Vector3 worldPosition, int value, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null) =>
            PlayFromWorld(worldPosition, Digits(value), feedbackData, onEnd, fromCamera);

        /// <summary>
        /// For a target that moves. If the target or the camera dies on the way, the popup goes on
        /// from where the target was last seen.
        /// </summary>
        public Label PlayFromTransform(
            Transform follow, string message, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null, Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null)
        {
            // The same data must serve both calls below, since AddPopup reads its prefab and
            // PlayWithFollow its motion and fade.
            feedbackData ??= Instance._defaultTextFeedback;
            fromCamera ??= Instance.MainCamera;
            return Instance.AddPopup(feedbackData).PlayWithFollow(
                follow, feedbackData, fromCamera, Instance.Size, onEnd, message, overrideFont, overrideSpriteAsset);
        }

        public Label PlayFromTransform(
            Transform follow, int value, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Camera? fromCamera = null, Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
            PlayFromTransform(follow, Digits(value), feedbackData, onEnd, fromCamera, overrideFont, overrideSpriteAsset);

        /// <summary>
        /// The rect's local origin, its pivot, is the start, read once: moving the rect later does
        /// not move the popup.
        /// </summary>
        public Label PlayFromRectTransform(
            RectTransform rectTransform, string message, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
            PlayAt(
                Instance.GetPositionFromRectTransform(rectTransform), message, feedbackData, onEnd,
                overrideFont, overrideSpriteAsset);

        public Label PlayFromRectTransform(
            RectTransform rectTransform, int value, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
            PlayFromRectTransform(rectTransform, Digits(value), feedbackData, onEnd, overrideFont, overrideSpriteAsset);

        /// <summary>
        /// The position is in shares of the overlay, so (0, 0) is its lower left corner and (1, 1)
        /// its upper right.
        /// </summary>
        public Label PlayFromViewport(
            Vector2 viewportPosition, string message, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
            PlayAt(
                Instance.GetPositionFromViewport(viewportPosition), message, feedbackData, onEnd,
                overrideFont, overrideSpriteAsset);

        public Label PlayFromViewport(
            Vector2 viewportPosition, int value, UiFeedbackData? feedbackData = null, Action? onEnd = null,
            Font? overrideFont = null, SpriteSheet? overrideSpriteAsset = null) =>
            PlayFromViewport(viewportPosition, Digits(value), feedbackData, onEnd, overrideFont, overrideSpriteAsset);

        /// <summary>
        /// The invariant culture keeps the minus sign the same on every device: -5 gives "-5".
        /// UiFeedbackObject's integer overloads use it too, so both routes write a number alike.
        /// </summary>
        internal static string Digits(int value) => value.ToString(CultureInfo.InvariantCulture);

        /// <summary>
        /// The start is already in overlay units here. A null font or sheet reaches the popup as
        /// null and leaves the label's own in place.
        /// </summary>
        private static Label PlayAt(
            Vector2 start, string message, UiFeedbackData? data, Action? onEnd, Font? font, SpriteSheet? sheet)
        {
            data ??= Instance._defaultTextFeedback;
            return Instance.AddPopup(data).Play(start, data, onEnd, message, font, sheet);
        }
    }
}
