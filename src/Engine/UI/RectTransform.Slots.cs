namespace TarnWick.Engine.UI;

public sealed partial class RectTransform
{
    private static readonly Vector2 NoSlot = new(float.NaN);

    private Vector2 _slotStart = NoSlot;
    private Vector2 _slotSize = NoSlot;

    /// <summary>
    /// For layout groups: puts the rectangle <paramref name="start"/> from its parent's left or top edge.
    /// An unchanged slot is not applied again, so that an animation can move the rectangle within a layout.
    /// </summary>
    internal void TakeSlot(Axis axis, float start, float size)
    {
        if (_slotStart.Along(axis) == start && _slotSize.Along(axis) == size)
            return;

        _slotStart = _slotStart.With(axis, start);
        _slotSize = _slotSize.With(axis, size);

        Vector2 ownSize = Size;
        SetAnchors(Vector2.UnitY, Vector2.UnitY);
        SizeDelta = ownSize.With(axis, size);
        float position = axis == Axis.Horizontal ? start + size * _pivot.X : -start - size * (1 - _pivot.Y);
        AnchoredPosition = _anchoredPosition.With(axis, position);
    }

    internal void ForgetSlot() => _slotStart = NoSlot;
}
