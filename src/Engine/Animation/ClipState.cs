namespace TarnWick.Engine.Animation;

/// <summary>A clip as one component plays it.</summary>
public sealed class ClipState
{
    private readonly List<IBoundCurve> _curves = [];

    internal ClipState(Clip clip, Transform root)
    {
        Clip = clip;
        foreach (ClipCurve curve in clip.Curves)
        {
            if (curve.Bind(root) is { } bound)
                _curves.Add(bound);
            else
                Logger.Error($"Clip {clip.Name} finds no {curve.TargetType.Name} at \"{curve.Path}\" in {root.Name}.");
        }
    }

    public Clip Clip { get; }

    public float Duration => Clip.Duration;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    /// <summary>Clips on different layers play side by side, and the higher layer has the last word.</summary>
    public int Layer { get; set; }

    public bool IsPlaying { get; internal set; }

    internal bool Loops { get; private set; }

    /// <summary>Goes to a time and poses at once, also when the clip has been stopped.</summary>
    public void Seek(float time)
    {
        Time = time;
        Apply();
    }

    internal void Start(bool loops)
    {
        (Time, Loops, IsPlaying) = (0, loops, true);
        foreach (IBoundCurve curve in _curves)
            curve.Remember();
        Apply();
    }

    /// <summary>Moves on and poses. True when that reached the clip's end, as a loop does once a round.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsPlaying)
            return false;

        Time += seconds;
        bool hasEnded = Time >= Duration - 1e-5f;
        if (hasEnded)
        {
            IsPlaying = Loops;
            Time = Loops && Duration > 0 ? MathF.Max(Time - Duration, 0) % Duration : Duration;
        }

        Apply();
        return hasEnded;
    }

    internal void Apply()
    {
        foreach (IBoundCurve curve in _curves)
            curve.Apply(Time);
    }

    /// <summary>Stops, and puts back what the clip found when it started.</summary>
    internal void Undo()
    {
        IsPlaying = false;
        foreach (IBoundCurve curve in _curves)
            curve.Restore();
    }
}
