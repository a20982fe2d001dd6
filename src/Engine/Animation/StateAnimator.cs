namespace TarnWick.Engine.Animation;

/// <summary>
/// Walks a <see cref="StateGraph"/> by its parameters, from the entry state each time it is enabled.
/// Leaving a state undoes its clip, so each clip only needs keys for what it moves.
/// </summary>
public sealed class StateAnimator : Animated
{
    private readonly Dictionary<string, float> _parameters = [];
    private ClipState? _current;

    [field: Serialized] public StateGraph Graph { get; set; } = null!;

    /// <summary>Null while disabled.</summary>
    public Clip? State => _current?.Clip;

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetFloat(name, 1);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (Graph.Reads(name))
            _parameters[name] = value;
        else
            Logger.Warning($"The animator of {Name} has no parameter \"{name}\".");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Enter(Graph.Entry);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _current?.Undo();
        _current = null;
        _parameters.Clear();
    }

    private protected override void Advance(float seconds)
    {
        bool hasEnded = _current!.Advance(seconds);
        foreach (StateTransition transition in Graph.Transitions)
        {
            if (State is not null && (transition.From ?? State) == State && TryTake(transition, hasEnded))
            {
                Enter(transition.To);
                return;
            }
        }
    }

    private bool TryTake(StateTransition transition, bool hasEnded) => transition switch
    {
        { Parameter: null } => hasEnded,
        { Test: null } => _parameters.Remove(transition.Parameter),
        _ => transition.To != State && transition.Test(_parameters.GetValueOrDefault(transition.Parameter)),
    };

    private void Enter(Clip state)
    {
        _current?.Undo();
        _current = StateOf(state);
        _current.Start(state.Loops);
    }
}
