using TarnWick.Engine.Animation;

namespace VozerezUvaza.TimeClock;

/// <summary>Plays its object's animator at the scale of one kind of time.</summary>
public sealed class AnimatorPauseUtil : Component
{
    [Serialized] internal ClockType _clockType;

    private TimeUpdater Updater => Clock.GetTimeUpdater(_clockType);

    protected override void OnEnable()
    {
        SetSpeed(Updater.TimeScale);
        Updater.ScaleChanged += SetSpeed;
    }

    protected override void OnDisable() => Updater.ScaleChanged -= SetSpeed;

    private void SetSpeed(float scale) => Require<StateAnimator>().Speed = scale;
}
