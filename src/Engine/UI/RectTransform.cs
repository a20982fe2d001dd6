namespace TarnWick.Engine.UI;

/// <summary>
/// A transform with a rectangle, placed against the rectangle of its parent. By default 100 x 100 at its centre.
/// </summary>
public sealed partial class RectTransform : Transform
{
    [Serialized] private Vector2 _anchorMin = new(0.5f);
    [Serialized] private Vector2 _anchorMax = new(0.5f);
    [Serialized] private Vector2 _pivot = new(0.5f);
    [Serialized] private Vector2 _anchoredPosition;
    [Serialized] private Vector2 _sizeDelta = new(100);

    private Vector2? _announcedSize;
    private bool _isPinned;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that the rectangle turns and scales about, as a share of it.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>Where the pivot lies from the same point of the box between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Reshape(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the box between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The lower left corner from the lower left anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The true size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new(-size * _pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new(0, 0, value.Z);
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => _anchorMin == _anchorMax ? Vector2.Zero : ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            Rect parent = ParentRect;
            return parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        }
    }

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * _pivot);

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public void Stretch(float margin = 0)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
    }

    internal override Transform NewOfSameKind() => new RectTransform();

    /// <summary>For a root canvas: takes this place and size, and ignores every other until it is unpinned.</summary>
    internal void Pin(Vector3 position, Vector2 size)
    {
        _isPinned = false;
        SetAnchors(Vector2.Zero, Vector2.Zero);
        Pivot = new(0.5f);
        Position = position;
        SizeDelta = size;
        _isPinned = true;
    }

    internal void Unpin() => _isPinned = false;

    private protected override void OnLinked()
    {
        ForgetSlot();
        AnnounceSize();
    }

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (_isPinned || current == value)
            return;

        current = value;
        MarkMoved();
        AnnounceSize();
    }

    private void AnnounceSize()
    {
        Vector2 size = Size;
        if (GameObject is null || size == _announcedSize)
            return;

        _announcedSize = size;
        if (GameObject.IsActive)
            GameObject.Notify<IResizeListener, int>(0, static (listener, _) => listener.OnResized());
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.AnnounceSize();
    }
}
