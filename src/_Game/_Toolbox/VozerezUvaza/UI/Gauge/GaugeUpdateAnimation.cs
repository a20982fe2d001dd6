using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;

namespace VozerezUvaza.UI;

/// <summary>Marks each update of the gauge on its object with an animation and a burst of particles.</summary>
public sealed class GaugeUpdateAnimation : Component
{
    private const string Trigger = "Update";

    [Serialized] internal StateAnimator? _anim;
    [Serialized] internal ParticleSystem? _effect;
    [Serialized] internal float _effectDelay = 0.2f;

    private IGaugeUI Gauge => field ??= Require<IGaugeUI>();

    public void PlayUpdate()
    {
        _anim?.SetTrigger(Trigger);
        if (_effect is not null && Gauge.CurrentValue > 0)
            this.Delay(_effectDelay, () => _effect.Play(withChildren: true));
    }

    protected override void OnEnable() => Gauge.Updated += PlayUpdate;

    protected override void OnDisable() => Gauge.Updated -= PlayUpdate;
}
