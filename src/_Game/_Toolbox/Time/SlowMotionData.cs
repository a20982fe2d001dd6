namespace VozerezUvaza.TimeClock;

/// <summary>A change of the engine's time scale. Nothing changes it back.</summary>
public sealed class SlowMotionData
{
    public ClockType ClockType;
    public float Value = 0.5f;
    public float Duration = 0.2f;

    public void Play() => Clock.GetTimeUpdater(ClockType).PlayTimeScaleTween(Duration, Value);
}
