namespace TarnWick.Engine.Animation;

/// <summary>An animator's states, a clip each, and the ways between them. The first that fits is taken.</summary>
/// <example><c>new StateGraph(idle).OnTrigger("Tap", tap).After(tap, idle).While("Hold", press, otherwise: idle)</c></example>
public sealed class StateGraph(Clip entry) : Asset
{
    public Clip Entry => entry;

    internal List<StateTransition> Transitions { get; } = [];

    /// <summary>From any state, and from <paramref name="to"/> itself by starting it again.</summary>
    public StateGraph OnTrigger(string trigger, Clip to) => Add(new(null, to, trigger, null));

    public StateGraph After(Clip from, Clip to) => Add(new(from, to, null, null));

    /// <summary>Is in one state while a bool is set, and leaves it for another when it is cleared.</summary>
    public StateGraph While(string flag, Clip state, Clip otherwise) =>
        When(flag, value => value != 0, state).When(flag, value => value == 0, otherwise, from: state);

    /// <summary>Tests a float or an int; a bool reads as 0 or 1. By default it leads from every other state.</summary>
    public StateGraph When(string parameter, Func<float, bool> test, Clip to, Clip? from = null) =>
        Add(new(from, to, parameter, test));

    internal bool Reads(string parameter)
    {
        foreach (StateTransition transition in Transitions)
        {
            if (transition.Parameter == parameter)
                return true;
        }

        return false;
    }

    private StateGraph Add(StateTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
