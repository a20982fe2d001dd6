/*
 * Runs one collect from its first launch to its end action. RunCollect launches icons from one
 * CollectPoint towards the other and counts them as they land, when RemoveCollectObject gives them
 * back. A point may borrow a placeholder from the pool, which RunCollect returns at the end.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Animations;

public sealed partial class UiFeedback
{
    /// <summary>
    /// The end action waits for the last landing and also for SpawnDuration plus Duration, 1 second
    /// by default.
    /// </summary>
    private IEnumerator<Wait> RunCollect(
        int count, CollectPoint from, CollectPoint to, UiCollectData data, Action? onEnd, Action? onEach, Sprite? sprite)
    {
        if (data.InitialDelay > 0)
            yield return Wait.RealSeconds(data.InitialDelay);

        int launched = 0, arrived = 0;
        Action<UiCollectObject> onArrival = icon =>
        {
            arrived++;
            RemoveCollectObject(icon);
        };

        // Icons go by the clock, several in one frame if need be, so that a large sum takes no longer than a small one.
        for (float elapsed = 0; arrived < count || elapsed < data.SpawnDuration + data.Duration; elapsed += Time.RealDelta)
        {
            // The routine belongs to AnimationService, so it can outlive the overlay.
            if (!this.IsAlive())
                yield break;

            // Locating goes on after the last launch, because icons in flight read the target's
            // position.
            Transform source = from.Locate(this), target = to.Locate(this);
            // With 10 icons over 0.5 seconds, 6 are due at 0.25 seconds: 10 * 0.5, plus 1 so that
            // the first leaves at once. Without a spawn time one leaves each frame.
            int due = data.SpawnDuration > 0 ? (int)(count * MathF.Min(elapsed / data.SpawnDuration, 1)) + 1 : launched + 1;
            for (; launched < Math.Min(due, count); launched++)
            {
                var icon = Pool.Create(data.Prefab).Require<UiCollectObject>();
                if (sprite is not null)
                    icon.SetOverrideSprite(sprite);
                icon.Transform.Position = source.Position;
                icon.MoveEnd = onEach;
                AddObject(icon.GameObject);
                icon.MoveTo(target, data, onArrival, Size);
            }

            yield return Wait.NextFrame;
        }

        // Only now is no icon still heading for a placeholder.
        from.Release(this);
        to.Release(this);
        onEnd?.Invoke();
    }

    private void RemoveCollectObject(UiCollectObject icon)
    {
        // The look is restored before the icon can be handed out again.
        icon.Recycle();
        if (GiveBack(icon.GameObject))
            FeedbackRemoved?.Invoke();
    }

    /// <summary>One end of a collect: an element of the interface, or a placeholder over something in the world.</summary>
    private sealed class CollectPoint
    {
        private readonly RectTransform? _element;
        private readonly Transform? _followed;
        private readonly Camera? _camera;
        private RectTransform? _placeholder;
        /// <summary>
        /// The last known place, which outlives the element or transform it came from.
        /// </summary>
        private Vector2 _position;

        public CollectPoint(RectTransform element) => _element = element;

        public CollectPoint(Vector3 worldPosition, Camera? camera) => _position = Instance.GetPosition(worldPosition, camera);

        public CollectPoint(Transform followed, Camera? camera)
            : this(followed.Position, camera) => (_followed, _camera) = (followed, camera ?? Instance.MainCamera);

        /// <summary>What stands for the point, brought up to date. A point that is gone stays where it was last seen.</summary>
        public RectTransform Locate(UiFeedback overlay)
        {
            if (_element.IsAlive())
            {
                _position = overlay.GetPositionFromRectTransform(_element);
                return _element;
            }

            if (_followed.IsAlive() && _camera.IsAlive())
                _position = overlay.GetPosition(_followed.Position, _camera);
            // Taken at first need and then kept, so a point whose element lives borrows nothing.
            _placeholder ??= overlay.Pool.Create(overlay._pointPlaceholder.GameObject, overlay.Transform)
                .Require<RectTransform>();
            Place(_placeholder, _position);
            return _placeholder;
        }

        public void Release(UiFeedback overlay)
        {
            if (_placeholder.IsAlive())
                overlay.Pool.Remove(_placeholder.GameObject);
        }
    }
}
