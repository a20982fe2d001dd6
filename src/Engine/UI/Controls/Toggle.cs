/*
 * Flips a stored state on each click while usable; the IsOn setter stores it and updates the mark
 * before raising Changed.
 */
namespace TarnWick.Engine.UI;

public sealed class Toggle : Control, IClickListener
{
    [Serialized] private bool _isOn;

    /// <summary>Raised by clicks and by code alike.</summary>
    [field: Serialized] public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    [field: Serialized] public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // An equal value ends here, so a listener may set the same state again without a loop.
            if (value == _isOn)
                return;

            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.Enabled = isOn;
    }

    void IClickListener.OnClicked(Finger finger)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// Brings the mark in line with the serialized state without raising Changed.
    /// </summary>
    protected override void OnEnable() => SetSilently(_isOn);
}
