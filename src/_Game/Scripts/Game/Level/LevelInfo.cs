using System.Diagnostics.CodeAnalysis;

namespace Game.Level;

public sealed class LevelInfo
{
    /// <summary>Reaches 1 with the last ordinary enemy. Hits on the boss take it beyond.</summary>
    public event Action<float>? ProgressionUpdated;

    public float Progression { get; private set; }

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    /// <summary>An ended level still counts as started: how it ended is in its <see cref="LevelResultInfo"/>.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "The counterpart of Start.")]
    public void End() { }

    public void UpdateProgression(float value)
    {
        Progression = value;
        ProgressionUpdated?.Invoke(value);
    }
}
