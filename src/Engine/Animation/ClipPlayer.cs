namespace TarnWick.Engine.Animation;

/// <summary>Plays the clips that code hands it. A clip that ends or is stopped leaves its pose behind.</summary>
public sealed class ClipPlayer : Animated
{
    private readonly List<ClipState> _started = [];

    /// <summary>Played whenever the component is enabled.</summary>
    [field: Serialized] public Clip? DefaultClip { get; set; }

    public bool IsPlaying => _started.Exists(static state => state.IsPlaying);

    /// <summary>Plays from the start, posing at once, in place of whatever plays on the same layer.</summary>
    public ClipState Play(Clip clip)
    {
        ClipState state = StateOf(clip);
        foreach (ClipState other in _started)
            other.IsPlaying &= other.Layer != state.Layer;
        if (!_started.Contains(state))
            _started.Add(state);
        state.Start(clip.Loops);
        return state;
    }

    public void Stop()
    {
        foreach (ClipState state in _started)
            state.IsPlaying = false;
    }

    /// <summary>Stops a clip and drops its state, with the layer that it was given.</summary>
    public void Forget(Clip clip)
    {
        if (DropStateOf(clip) is { } state)
            _started.Remove(state);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance(float seconds)
    {
        _started.SortStably(static state => state.Layer);

        // By index: a clip may wake an object that plays another.
        for (int i = 0; i < _started.Count; i++)
            _started[i].Advance(seconds);
    }
}
