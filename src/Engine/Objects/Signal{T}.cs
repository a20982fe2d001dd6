namespace TarnWick.Engine;

/// <summary>
/// An event that a designer can bind calls to. A clone keeps the bound calls, redirected, and none of the listeners.
/// </summary>
public sealed class Signal<T>
{
    [Serialized] private readonly List<(EngineObject Target, BoundCall Call)> _bound = [];

    public event Action<T>? Raised;

    /// <param name="call">A static lambda: anything it captured would not be redirected in a clone.</param>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : EngineObject => _bound.Add((target, new BoundCall((bound, value) => call((TTarget)bound, value))));

    public void Raise(T value)
    {
        // By index, since a call may clear the signal.
        for (int i = 0; i < _bound.Count; i++)
        {
            (EngineObject target, BoundCall call) = _bound[i];
            if (target.IsAlive())
                Guard.Run(call.Invoke, target, value);
        }

        Guard.Raise(Raised, value);
    }

    public void ClearListeners() => Raised = null;

    /// <summary>Drops the bound calls as well as the listeners.</summary>
    public void Clear()
    {
        _bound.Clear();
        ClearListeners();
    }

    [Immutable]
    private sealed record BoundCall(Action<EngineObject, T> Invoke);
}
