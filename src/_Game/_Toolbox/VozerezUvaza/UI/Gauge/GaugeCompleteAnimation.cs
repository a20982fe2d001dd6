using TarnWick.Engine.Animation;

namespace VozerezUvaza.UI;

/// <summary>Holds the gauge on its object for a moment when it completes.</summary>
public sealed class GaugeCompleteAnimation : Component
{
    private const string Parameter = "Complete";

    [Serialized] internal StateAnimator? _anim;
    [Serialized] internal float _duration = 1;

    private Routine? _pendingStop;

    private IGaugeUI Gauge => field ??= Require<IGaugeUI>();

    public void PlayComplete()
    {
        Gauge.EnableUpdate(false);
        _anim?.SetBool(Parameter, true);
        _pendingStop?.Stop();
        _pendingStop = this.Delay(_duration, Interrupt);
    }

    public void Interrupt()
    {
        _pendingStop?.Stop();
        _pendingStop = null;
        _anim?.SetBool(Parameter, false);
        Gauge.EnableUpdate(true);
    }

    protected override void OnEnable() => Gauge.Completed += PlayComplete;

    protected override void OnDisable()
    {
        Gauge.Completed -= PlayComplete;

        // The wait ends with the object's activity, and nothing else would let the gauge go.
        if (_pendingStop is not null && !GameObject.IsActive)
            Interrupt();
    }
}
