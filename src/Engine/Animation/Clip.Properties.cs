/*
 * Offers the ready-made properties that a clip can animate, each as a pair of functions that read
 * and write one value on a target. They all end in Add, which checks the keys, stores a curve and
 * returns the clip, so calls chain. Writers of a single part, such as X or Alpha, read the current
 * value first and replace only their part, which lets separate curves share one target.
 */
using TarnWick.Engine.UI;

namespace TarnWick.Engine.Animation;

public sealed partial class Clip
{
    /// <summary>The local position; of a rect transform, the anchored one.</summary>
    public Clip Position(string path, params Key<Vector2>[] keys) =>
        Add<Transform, Vector2>(path, PlaceOf, Place, Vector2.Lerp, keys);

    /// <inheritdoc cref="Position"/>
    public Clip X(string path, params Key<float>[] keys) =>
        Number<Transform>(path, t => PlaceOf(t).X, (t, x) => Place(t, PlaceOf(t) with { X = x }), keys);

    /// <inheritdoc cref="Position"/>
    public Clip Y(string path, params Key<float>[] keys) =>
        Number<Transform>(path, t => PlaceOf(t).Y, (t, y) => Place(t, PlaceOf(t) with { Y = y }), keys);

    /// <summary>Degrees anticlockwise. Keys may be more than a turn apart.</summary>
    public Clip Rotation(string path, params Key<float>[] keys) =>
        Number<Transform>(path, t => t.LocalEulerAngles.Z, (t, z) => t.LocalRotation = Rotations.Euler(0, 0, z), keys);

    /// <summary>
    /// Stores two curves over the same keys, and leaves the Z scale alone.
    /// </summary>
    public Clip Scale(string path, params Key<float>[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public Clip ScaleX(string path, params Key<float>[] keys) =>
        Number<Transform>(path, t => t.LocalScale.X, (t, x) => t.LocalScale = t.LocalScale with { X = x }, keys);

    public Clip ScaleY(string path, params Key<float>[] keys) =>
        Number<Transform>(path, t => t.LocalScale.Y, (t, y) => t.LocalScale = t.LocalScale with { Y = y }, keys);

    /// <summary>
    /// Writes the alpha too, so if an Alpha curve has the same target, whichever is applied later
    /// decides it.
    /// </summary>
    public Clip Tint(string path, params Key<Color>[] keys) =>
        Add<ITinted, Color>(path, tinted => tinted.Color, (tinted, color) => tinted.Color = color, Color.Lerp, keys);

    /// <summary>
    /// Clamped because an ease that overshoots, or a key outside the range, can take the blend past
    /// 0 or 1.
    /// </summary>
    public Clip Alpha(string path, params Key<float>[] keys) => Number<ITinted>(
        path, tinted => tinted.Color.A, (tinted, alpha) => tinted.Color = tinted.Color.WithAlpha(Maths.Clamp01(alpha)), keys);

    public Clip GroupAlpha(string path, params Key<float>[] keys) =>
        Number<CanvasGroup>(path, group => group.Alpha, (group, alpha) => group.Alpha = Maths.Clamp01(alpha), keys);

    /// <summary>
    /// Without a blend the value switches at its key: with (0, true) and (0.3, false) the object
    /// stays on until 0.3.
    /// </summary>
    public Clip Active(string path, params Key<bool>[] keys) =>
        Add<Transform, bool>(path, t => t.GameObject.ActiveSelf, (t, on) => t.GameObject.SetActive(on), blend: null, keys);

    private static Vector2 PlaceOf(Transform transform) =>
        transform is RectTransform rect ? rect.AnchoredPosition : transform.LocalPosition.XY();

    /// <summary>
    /// Keeps the Z position, which a two-dimensional key does not hold.
    /// </summary>
    private static void Place(Transform transform, Vector2 place)
    {
        if (transform is RectTransform rect)
            rect.AnchoredPosition = place;
        else
            transform.LocalPosition = new(place, transform.LocalPosition.Z);
    }
}
