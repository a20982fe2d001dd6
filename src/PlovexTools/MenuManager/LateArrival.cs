using TarnWick.Engine.UI;

namespace PlovexTools.Menus;

/// <summary>
/// Keeps a control out of sight and out of reach until a given moment, and then fades it in. A finger that comes down on
/// it before then presses nothing, here or beneath. The fade comes on top of the control's own alpha, which its screen may
/// change meanwhile, as when it greys the control out.
/// </summary>
internal sealed class LateArrival : CanvasComponent, IPressGate, IFade
{
    private const float FadeSeconds = 0.15f;

    /// <summary>In real seconds.</summary>
    public float ArrivesAt { get; private set; } = float.NegativeInfinity;

    bool IPressGate.TakesPresses => Time.RealNow >= ArrivesAt;

    float IFade.Opacity => Maths.Clamp01((Time.RealNow - ArrivesAt) / FadeSeconds);

    public void Hold(float until) => ArrivesAt = until;

    /// <summary>Puts the control back as it was at once.</summary>
    public void Arrive() => ArrivesAt = float.NegativeInfinity;
}
