using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

/// <summary>
/// Keeps a control out of sight and out of reach until a given moment, and then fades it in. A finger that comes down on
/// it before then presses nothing, here or beneath.
/// </summary>
internal sealed class LateArrival : CanvasComponent, IPressGate
{
    private const float FadeSeconds = 0.15f;

    private CanvasGroup _group = null!;
    private float _restAlpha = 1;
    private bool _isFading;

    /// <summary>In real seconds.</summary>
    public float ArrivesAt { get; private set; } = float.NegativeInfinity;

    bool IPressGate.TakesPresses => Time.RealNow >= ArrivesAt;

    public void Hold(float until)
    {
        Arrive();
        _group = GetComponent<CanvasGroup>() ?? GameObject.Add(new CanvasGroup());
        (_restAlpha, _group.Alpha) = (_group.Alpha, 0);
        (ArrivesAt, _isFading) = (until, true);
    }

    /// <summary>Puts the control back as it was at once.</summary>
    public void Arrive()
    {
        if (!_isFading)
            return;

        _isFading = false;
        ArrivesAt = float.NegativeInfinity;
        _group.Alpha = _restAlpha;
    }

    protected override void OnUpdate()
    {
        if (!_isFading)
            return;

        float shown = (Time.RealNow - ArrivesAt) / FadeSeconds;
        if (shown >= 1)
            Arrive();
        else
            _group.Alpha = _restAlpha * Maths.Clamp01(shown);
    }
}
