namespace TarnWick.Engine.UI;

/// <summary>A position from 0 to 1 along a track, set by pressing or dragging.</summary>
public sealed class Slider : Control, IDragListener
{
    [Serialized] private float _value;

    /// <summary>Raised by fingers and by code alike.</summary>
    [field: Serialized] public Signal<float> Changed { get; } = new();

    /// <summary>Travels from the left to the right edge of its parent, which is the track.</summary>
    [field: Serialized] public RectTransform Handle { get; set; } = null!;

    /// <summary>Filled as far as the handle.</summary>
    [field: Serialized] public Image? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            value = Maths.Clamp01(value);
            if (value == _value || float.IsNaN(value))
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Moves the handle without raising <see cref="Changed"/>, for code that only shows a value.</summary>
    public void SetSilently(float value)
    {
        if (float.IsNaN(value))
            return;

        _value = Maths.Clamp01(value);
        ShowValue();
    }

    public override void OnPressed(Finger finger)
    {
        base.OnPressed(finger);
        Follow(finger);
    }

    void IDragListener.OnDragged(Finger finger) => Follow(finger);

    protected override void OnEnable() => ShowValue();

    private void Follow(Finger finger)
    {
        if (IsUsable && Handle.Parent is RectTransform track)
            Value = Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, track.ScreenToLocal(finger.Position).X);
    }

    private void ShowValue()
    {
        Handle.SetAnchors(new(_value, 0.5f), new(_value, 0.5f));
        Fill?.FillAmount = _value;
    }
}
