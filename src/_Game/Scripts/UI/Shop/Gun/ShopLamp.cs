using PlovexTools.AudioManager;
using TarnWick.Engine.Animation;

namespace UI;

public sealed class ShopLamp : Component
{
    [Serialized] internal ClipPlayer _anim = null!;
    [Serialized] internal Clip _lampStartClip = null!;
    [Serialized] internal Clip _lampLightClip = null!;
    [Serialized] internal Clip _lampExitClip = null!;
    [Serialized] internal AudioData _lampSound = null!;
    [Serialized] internal float _lightDelay = 0.2f;

    /// <summary>Swings in, then lights up. The callback runs once it is lit.</summary>
    public void Play(Action? callback = null)
    {
        _anim.Stop();
        this.Delay(_anim.Play(_lampStartClip).Duration + _lightDelay, () => Light(callback));
    }

    public void PlayOnlyLight(Action? callback = null)
    {
        _anim.Stop();
        Light(callback);
    }

    /// <summary>On a layer of its own, so that a light that is still to come does not cut it off.</summary>
    public void Exit() => _anim.Play(_lampExitClip).Layer = 1;

    protected override void OnEnable()
    {
        _anim.Forget(_lampExitClip);
        _anim.Forget(_lampLightClip);
        _anim.Forget(_lampStartClip);
    }

    protected override void OnDisable() => AudioManager.Stop(_lampSound);

    private void Light(Action? callback)
    {
        float duration = _anim.Play(_lampLightClip).Duration;
        AudioManager.Play(_lampSound);
        this.Delay(duration, callback);
    }
}
