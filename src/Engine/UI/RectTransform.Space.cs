using TarnWick.Engine.Rendering;

namespace TarnWick.Engine.UI;

public sealed partial class RectTransform
{
    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Projection * WorldToScreen);

    private Matrix3x2 WorldToScreen => GetComponentInParent<Canvas>()?.WorldToScreen ?? Matrix3x2.Identity;

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, Projection * WorldToScreen);

    /// <summary>The pivot, for a rectangle scaled down to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Projection * WorldToScreen, out Matrix3x2 inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : Vector2.Zero;

    internal bool ContainsWorldPoint(Vector2 point) =>
        Matrix3x2.Invert(Projection, out Matrix3x2 inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    /// <summary>
    /// In an ancestor's local space. Built from local poses, so it holds while a screen is scaled down to nothing.
    /// </summary>
    internal Rect RectWithin(Transform ancestor)
    {
        Matrix3x2 matrix = Matrix3x2.Identity;
        for (Transform? node = this; node is not null && node != ancestor; node = node.Parent)
            matrix *= Matrix3x2.CreateScale(node.LocalScale.XY()) * Matrix3x2.CreateTranslation(node.LocalPosition.XY());
        return Rect.Transformed(matrix);
    }
}
