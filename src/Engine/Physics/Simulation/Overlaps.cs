namespace TarnWick.Engine.Physics.Simulation;

/// <summary>Turns the pairs that overlap in each step into enters, stays and exits.</summary>
/// <param name="tell">Called for each side that is still switched on, with that side first.</param>
internal sealed class Overlaps<T>(Action<T, T, OverlapPhase> tell)
    where T : Component
{
    private List<(T A, T B)> _now = [];
    private List<(T A, T B)> _before = [];

    public void Add(T a, T b)
    {
        if (!Holds(_now, a, b))
            _now.Add((a, b));
    }

    /// <summary>Ends the step.</summary>
    public void Deliver()
    {
        foreach ((T a, T b) in _before)
        {
            if (!Holds(_now, a, b))
                TellBoth(a, b, OverlapPhase.Exit);
        }

        foreach ((T a, T b) in _now)
            TellBoth(a, b, Holds(_before, a, b) ? OverlapPhase.Stay : OverlapPhase.Enter);

        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static bool Holds(List<(T, T)> pairs, T a, T b) => pairs.Contains((a, b)) || pairs.Contains((b, a));

    private void TellBoth(T a, T b, OverlapPhase phase)
    {
        if (a.IsActiveAndEnabled)
            tell(a, b, phase);
        if (b.IsActiveAndEnabled)
            tell(b, a, phase);
    }
}
