namespace VozerezUvaza;

/// <summary>Counts scaled seconds for an owner that calls <see cref="UpdateTime"/> each frame. It does not stop at 0.</summary>
public sealed class Timer(Timer.TimerType type, float startTime, bool play)
{
    public enum TimerType
    {
        Up,
        Down,
    }

    public TimerType Type { get; } = type;

    public float StartTime { get; } = startTime;

    public float CurrentTime { get; set; } = startTime;

    public bool isLaunched { get; set; } = play;

    public void UpdateTime()
    {
        if (isLaunched)
            CurrentTime += Type == TimerType.Up ? Time.Delta : -Time.Delta;
    }

    public void ResetTimer() => CurrentTime = StartTime;

    public void Pause() => isLaunched = false;

    public void Play() => isLaunched = true;
}
