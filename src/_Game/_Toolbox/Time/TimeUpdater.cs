using PlovexTools.Core.DesignPatterns;

namespace VozerezUvaza.TimeClock;

/// <summary>One kind of time, with a scale of its own on top of the engine's. A new change cancels a timed one.</summary>
public sealed class TimeUpdater
{
    /// <summary>As the start of a tween: this updater's scale.</summary>
    public const float CurrentScale = -1;

    private Routine? _timedChange;

    /// <summary>Joins the clock.</summary>
    public TimeUpdater(ClockType type)
    {
        Type = type;
        Clock.Instance.Add(this);
    }

    public event Action? Paused;

    public event Action? Resumed;

    public event Action<float>? ScaleChanged;

    /// <summary>Raised each frame with the scale.</summary>
    public event Action<float>? Updated;

    public ClockType Type { get; }

    public float TimeScale { get; private set; } = 1;

    public bool IsPaused => TimeScale == 0;

    public void Update() => Updated?.Invoke(TimeScale);

    public void SetTimeScale(float value)
    {
        _timedChange?.Stop();
        bool wasPaused = IsPaused;
        TimeScale = value;
        if (IsPaused)
            Paused?.Invoke();
        else if (wasPaused)
            Resumed?.Invoke();
        ScaleChanged?.Invoke(value);
    }

    /// <summary>Goes back to 1 after that many real seconds.</summary>
    public void ScaleTimeFor(float value, float duration)
    {
        SetTimeScale(value);
        _timedChange = CoroutineService.Start(ResetAfter(duration));
    }

    /// <summary>Moves the engine's <see cref="Time.Scale"/>, not this updater's, over scaled seconds, for good.</summary>
    public void PlayTimeScaleTween(float duration, float to, float from = CurrentScale)
    {
        _timedChange?.Stop();
        _timedChange = CoroutineService.Start(TweenEngineScale(duration, from == CurrentScale ? TimeScale : from, to));
    }

    private static IEnumerator<Wait> TweenEngineScale(float duration, float from, float to)
    {
        // A frame in which time stands still counts as real time, or a tween that starts from 0 would never leave it.
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta > 0 ? Time.Delta : Time.RealDelta)
        {
            Time.Scale = Maths.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }

        Time.Scale = to;
    }

    private IEnumerator<Wait> ResetAfter(float duration)
    {
        yield return Wait.RealSeconds(duration);
        SetTimeScale(1);
    }
}
