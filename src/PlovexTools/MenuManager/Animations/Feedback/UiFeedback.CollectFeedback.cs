/*
 * Starts flights of icons between two ends, each an element of the interface, a world position or
 * a transform to follow. The int overloads wrap both ends in a CollectPoint and go through Start,
 * which settles the data and runs RunCollect as a routine of AnimationService. The float overloads
 * first turn the sum into a number of icons, then call the int overload of the same name. No state
 * is kept here, since the pool, the default data and the routine's work all belong to
 * UiFeedback.Instance.
 */
using System.Diagnostics.CodeAnalysis;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    /// <summary>
    /// Flights of icons. An int is the number of icons; a float is a sum of currency, which the data turns into one.
    /// Data and camera default to the overlay's. With no icons to fly, the end action is not called.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Reached as a property of the overlay.")]
    public sealed class CollectFeedback
    {
        /// <summary>
        /// A count of 0 or less leaves the pool untouched.
        /// </summary>
        public void Prewarm(UiCollectData collectData)
        {
            if (collectData.PrewarmObjectsCount > 0)
                Instance.Pool.PrewarmPool(collectData.Prefab, collectData.PrewarmObjectsCount);
        }

        /// <summary>
        /// This asks the pool about the prefab, as no call to Prewarm is noted here.
        /// </summary>
        public bool WasPrewarmed(UiCollectData collectData) => Instance.Pool.PoolExists(collectData.Prefab);

        /// <summary>
        /// Both elements are located again each frame, so icons in flight follow a target that
        /// moves. onEachObjectMoveEnd runs at each landing, onEnd once after them all.
        /// </summary>
        public void Play(
            int amount, RectTransform fromUi, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null) =>
            Start(amount, new(fromUi), new(toUi), collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// The world position is projected once, during this call, so a camera that moves later
        /// does not shift the starting point.
        /// </summary>
        public void PlayFromWorld(
            int amount, Vector3 fromWorldPosition, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            Start(amount, new(fromWorldPosition, fromCamera), new(toUi), collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// Here fromCamera is the camera through which the destination is projected, again only
        /// once.
        /// </summary>
        public void PlayToWorld(
            int amount, RectTransform fromUi, Vector3 toWorldPosition, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            Start(amount, new(fromUi), new(toWorldPosition, fromCamera), collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// The transform is projected anew each frame while it and the camera live, so icons
        /// launched later start from where it is by then.
        /// </summary>
        public void PlayFromTransform(
            int amount, Transform fromTransform, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            Start(amount, new(fromTransform, fromCamera), new(toUi), collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// Icons head for a placeholder that is kept over the transform, so those already in flight
        /// follow it too.
        /// </summary>
        public void PlayToTransform(
            int amount, RectTransform fromUi, Transform toTransform, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            Start(amount, new(fromUi), new(toTransform, fromCamera), collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// One camera serves both ends.
        /// </summary>
        public void PlayBetweenTransforms(
            int amount, Transform fromTransform, Transform toTransform, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            Start(
                amount, new(fromTransform, fromCamera), new(toTransform, fromCamera), collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite);

        /// <summary>
        /// The type of the first argument picks the overload: 50 means fifty icons, 50f a sum of
        /// currency.
        /// </summary>
        public void Play(
            float currency, RectTransform fromUi, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null) =>
            Play(Icons(currency, collectData), fromUi, toUi, collectData, onEnd, onEachObjectMoveEnd, overrideSprite);

        public void PlayFromWorld(
            float currency, Vector3 fromWorldPosition, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            PlayFromWorld(
                Icons(currency, collectData), fromWorldPosition, toUi, collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite, fromCamera);

        public void PlayToWorld(
            float currency, RectTransform fromUi, Vector3 toWorldPosition, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            PlayToWorld(
                Icons(currency, collectData), fromUi, toWorldPosition, collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite, fromCamera);

        public void PlayFromTransform(
            float currency, Transform fromTransform, RectTransform toUi, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            PlayFromTransform(
                Icons(currency, collectData), fromTransform, toUi, collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite, fromCamera);

        public void PlayToTransform(
            float currency, RectTransform fromUi, Transform toTransform, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            PlayToTransform(
                Icons(currency, collectData), fromUi, toTransform, collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite, fromCamera);

        public void PlayBetweenTransforms(
            float currency, Transform fromTransform, Transform toTransform, UiCollectData? collectData = null,
            Action? onEnd = null, Action? onEachObjectMoveEnd = null, Sprite? overrideSprite = null, Camera? fromCamera = null) =>
            PlayBetweenTransforms(
                Icons(currency, collectData), fromTransform, toTransform, collectData,
                onEnd, onEachObjectMoveEnd, overrideSprite, fromCamera);

        /// <summary>
        /// The fallback is the same as in Start, so the count and the flight come from one asset
        /// even when the caller passes null. With the default ranges a sum of 505 lies halfway
        /// between 10 and 1000, which gives 55 icons, halfway between 10 and 100.
        /// </summary>
        private static int Icons(float currency, UiCollectData? data) =>
            (data ?? Instance._defautCollectData).GetObjectsCount(currency);

        private static void Start(
            int amount, CollectPoint from, CollectPoint to, UiCollectData? data, Action? onEnd, Action? onEach, Sprite? sprite)
        {
            // This happens at every call, even one that launches nothing.
            Instance.Transform.SetAsLastSibling();
            data ??= Instance._defautCollectData;
            // RunCollect with a count of 0 would wait out the spawn and flight times and then call
            // onEnd, so it is not started. The points need no release in that case, because only
            // Locate takes a placeholder from the pool.
            if (amount > 0)
                AnimationService.Play(Instance.RunCollect(amount, from, to, data, onEnd, onEach, sprite));
        }
    }
}
