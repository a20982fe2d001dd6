using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>
/// Chained after an <c>Add…</c> call. Every position is that of the element's centre, so it also grows and turns about it.
/// A distance from an edge counts inwards; any other x runs right and y up from the parent's middle.
/// </summary>
public static class Placement
{
    extension<T>(T element)
        where T : Component
    {
        public T At(float x, float y) => element.Anchored(new(0.5f), x, y);

        public T AtTop(float down, float x = 0) => element.Anchored(new(0.5f, 1), x, -down);

        public T AtBottom(float up, float x = 0) => element.Anchored(new(0.5f, 0), x, up);

        public T AtLeft(float inwards, float y = 0) => element.Anchored(new(0, 0.5f), inwards, y);

        public T AtRight(float inwards, float y = 0) => element.Anchored(new(1, 0.5f), -inwards, y);

        public T AtTopLeft(float inwards, float down) => element.Anchored(new(0, 1), inwards, -down);

        public T AtTopRight(float inwards, float down) => element.Anchored(new(1, 1), -inwards, -down);

        public T AtBottomLeft(float inwards, float up) => element.Anchored(new(0, 0), inwards, up);

        public T AtBottomRight(float inwards, float up) => element.Anchored(new(1, 0), -inwards, up);

        public T Sized(float width, float height) => element.Shape(rect => rect.Size = new(width, height));

        /// <summary>Follows the parent's rectangle, less a margin on every side.</summary>
        public T Filling(float margin = 0) => element.Shape(rect => rect.Stretch(margin));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => element.Shape(rect => rect.LocalEulerAngles = new(0, 0, degrees));

        public T Named(string name) => element.Shape(rect => rect.Name = name);

        /// <summary>Switched off until the screen's code switches it on.</summary>
        public T Hidden() => element.Shape(rect => rect.GameObject.SetActive(false));

        private T Anchored(Vector2 anchor, float x, float y) => element.Shape(rect =>
        {
            Vector2 size = rect.Size;
            rect.SetAnchors(anchor, anchor);
            (rect.SizeDelta, rect.AnchoredPosition) = (size, new(x, y));
        });

        private T Shape(Action<RectTransform> change)
        {
            change(element.Require<RectTransform>());
            return element;
        }
    }

    /// <summary>Adds a component to the element's object, and returns the new one.</summary>
    public static T Attach<T>(this Component element, T component)
        where T : Component => element.GameObject.Add(component);
}
