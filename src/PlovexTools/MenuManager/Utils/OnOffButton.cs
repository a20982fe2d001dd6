using TarnWick.Engine.UI;

namespace PlovexTools.Menus.Utils;

/// <summary>A button that flips between on and off. It starts off.</summary>
public abstract class OnOffButton : CanvasComponent
{
    private bool _isOn;

    public event Action<bool>? Toggled;

    /// <summary>Setting it neither animates nor raises <see cref="Toggled"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            _isOn = value;
            SetInstantly(value);
        }
    }

    public bool IsInteractable
    {
        get => Button.IsInteractable;
        set => Button.IsInteractable = value;
    }

    private Button Button => field ??= Require<Button>();

    public void Clicked() => Press(sendEvent: true);

    public void Press(bool sendEvent)
    {
        _isOn = !_isOn;
        OnFlipped();
        if (sendEvent)
            Toggled?.Invoke(_isOn);
    }

    /// <summary>Changes the look alone; <see cref="IsOn"/> changes the state with it.</summary>
    public abstract void SetInstantly(bool newValue);

    protected abstract void OnFlipped();

    protected override void OnWake() => Button.Clicked.Raised += Clicked;
}
