/*
 * Keeps a gauge's value as a share of its maximum and leaves the drawing to subclasses through the
 * abstract fill methods. UpdateDisplay records the wanted share in TheoricValue and, if updates
 * are on, fills the main bar, moves the trailing bar and then raises the events. Init must run, or
 * updates be switched on, before UpdateDisplay shows anything. SetValue jumps regardless of that
 * switch, and EnableUpdate catches up with whatever was held back.
 */
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>A bar that may have a second one lagging behind it. Its methods take plain values, not shares.</summary>
public abstract class GaugeContinousUI : Component, IGaugeUI
{
    [Serialized] internal bool _autoInit;
    [Serialized] internal bool _useSmoothProgression;
    [Serialized] internal GaugeDirection _direction;
    [Serialized] internal float _smoothDuration = 0.5f;
    [Serialized] internal float _maxValue = 1;
    [Serialized] internal Curve _fillCurve = Curve.Linear((0, 0), (1, 1));

    private bool _updateBar;
    private Tween? _manualTween;
    private Tween? _smoothTween;

    public event Action? Updated;

    public event Action? Completed;

    /// <summary>Gets the normalized value whenever the whole gauge jumps to it.</summary>
    public Action<float>? OnUpdateValue { get; set; }

    public float CurrentValue => NormalizedValue * _maxValue;

    public float MaxValue => _maxValue;

    public float NormalizedValue { get; private set; }

    /// <summary>Runs ahead of <see cref="NormalizedValue"/> while updates are off.</summary>
    public float TheoricValue { get; private set; }

    private bool Drains => _direction == GaugeDirection.Decrease;

    public float GetMinValue() => Drains ? _maxValue : 0;

    /// <summary>
    /// The value at which the gauge completes, so 0 for a decreasing gauge, not the larger number.
    /// </summary>
    public float GetMaxValue() => Drains ? 0 : _maxValue;

    public bool HasReachMax() => Drains ? NormalizedValue <= 0 : NormalizedValue >= 1;

    public bool HasReachMin() => Drains ? NormalizedValue >= 1 : NormalizedValue <= 0;

    public float GetImageFillAmount(float progress) => _fillCurve.Evaluate(progress);

    /// <summary>
    /// Equal values count as no movement when a direction is set, so the trailing bar then snaps
    /// instead of animating.
    /// </summary>
    public bool IsUpdatingAccordingToDirection(float current, float next) => _direction switch
    {
        GaugeDirection.Increase => next > current,
        GaugeDirection.Decrease => next < current,
        _ => true,
    };

    public void Init(float value, float max)
    {
        _maxValue = max;
        _updateBar = true;
        UpdateDisplay(value);
    }

    public void UpdateDisplay(float value, float delta = 0)
    {
        // Stored before the switch is checked, so that EnableUpdate can show it later.
        TheoricValue = Normalize(value);
        if (!_updateBar)
            return;

        // The main bar must be filled first, because PlaySmooth takes its fill as the target.
        Show(TheoricValue);
        // With smooth progression on, OnUpdateValue is left to SetValue, which raises it on each
        // jump.
        if (!_useSmoothProgression)
            OnUpdateValue?.Invoke(NormalizedValue);
        else if (IsUpdatingAccordingToDirection(GetCurrentSmoothFill(), NormalizedValue))
            PlaySmooth();
        else
            SnapSmooth();
        Announce();
    }

    /// <summary>Jumps to a value without animation.</summary>
    public void SetValue(float value)
    {
        Show(Normalize(value));
        if (_useSmoothProgression)
            SnapSmooth();
        OnUpdateValue?.Invoke(NormalizedValue);
        Announce();
    }

    /// <summary>Switching on shows the last value that arrived meanwhile.</summary>
    public void EnableUpdate(bool on)
    {
        _updateBar = on;
        if (!on || NormalizedValue == TheoricValue)
            return;

        // Against its direction, the gauge wraps round and runs again from its start.
        if (_useSmoothProgression && !IsUpdatingAccordingToDirection(NormalizedValue, TheoricValue))
            SetValue(GetMinValue());
        // SetValue leaves TheoricValue alone, so the pending share survives the wrap. An
        // increasing gauge at 0.9 with 0.2 pending drops to 0, then goes to 0.2. Multiplying by
        // the maximum undoes the division in Normalize.
        UpdateDisplay(TheoricValue * _maxValue);
    }

    /// <summary>
    /// Runs the gauge to a value, from <paramref name="from"/> if that is above 0 and otherwise from where it is.
    /// </summary>
    public Tween PlayProgress(float to, float duration, float from = 0)
    {
        // Ends the previous run, or both would write values in turn. Each step goes through
        // UpdateDisplay, so while updates are off the run moves only TheoricValue.
        _manualTween?.Kill();
        float start = from > 0 ? from : CurrentValue;
        return _manualTween = Tweens.Value(this, () => start, value => UpdateDisplay(value), to, duration).OnComplete(PlaySmooth);
    }

    /// <summary>
    /// Runs the trailing bar from its present fill to the main bar's fill, which is read once, at
    /// the call. A later change of the main bar needs another call.
    /// </summary>
    public void PlaySmooth()
    {
        _smoothTween?.Kill();
        _smoothTween = Tweens.Value(this, GetCurrentSmoothFill, FillSmoothGraphic, GetCurrentFill(), _smoothDuration);
    }

    public abstract RectTransform GetFillerRect();

    protected abstract void FillGraphic(float fill);

    protected abstract void FillSmoothGraphic(float fill);

    protected abstract float GetCurrentFill();

    protected abstract float GetCurrentSmoothFill();

    protected override void OnWake()
    {
        if (_autoInit)
            Init(0, _maxValue);
    }

    /// <summary>
    /// A maximum of 0 gives 0 instead of a division by zero. The share is not clamped: 15 of 10
    /// gives 1.5.
    /// </summary>
    private float Normalize(float value) => _maxValue == 0 ? 0 : value / _maxValue;

    private void Show(float normalized)
    {
        NormalizedValue = normalized;
        FillGraphic(GetImageFillAmount(normalized));
    }

    private void SnapSmooth()
    {
        _smoothTween?.Kill();
        FillSmoothGraphic(GetImageFillAmount(NormalizedValue));
    }

    /// <summary>
    /// Completed is raised on each announcement at or past the end, not just on the first to get
    /// there.
    /// </summary>
    private void Announce()
    {
        Updated?.Invoke();
        if (!HasReachMax())
            return;

        Completed?.Invoke();
        // A Completed handler can have switched updates off, as GaugeCompleteAnimation does. The
        // trailing bar still runs on to the main bar's fill.
        if (_useSmoothProgression && !_updateBar)
            PlaySmooth();
    }
}
