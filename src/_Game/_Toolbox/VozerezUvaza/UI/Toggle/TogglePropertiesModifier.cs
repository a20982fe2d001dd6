/*
 * Restyling runs on enabling and on each change of the Toggle found on waking. Apply reads the
 * toggle itself and ignores its bool argument, and without a Toggle nothing is restyled.
 */
using TarnWick.Engine.UI;

/// <summary>Restyles something whenever the toggle on its object is switched.</summary>
public abstract class TogglePropertiesModifier : Component
{
    private Toggle? _toggle;

    protected abstract void ChangeOnToggle(Toggle toggle);

    protected override void OnWake()
    {
        _toggle = GetComponent<Toggle>();
        _toggle?.Changed.Raised += Apply;
    }

    protected override void OnEnable() => Apply(default);

    protected override void OnDestroy() => _toggle?.Changed.Raised -= Apply;

    private void Apply(bool _)
    {
        if (_toggle is not null)
            ChangeOnToggle(_toggle);
    }
}
