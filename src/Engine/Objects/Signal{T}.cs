namespace TarnWick.Engine;

/// <summary>An event that a designer can bind calls to. A clone keeps the bound calls, redirected, and none of the listeners.</summary>
public sealed class Signal<T>
{
    [Serialized] private readonly List<(EngineObject Target, BoundCall Call)> _bound = [];

    public event Action<T>? Raised;

    /// <param name="target">What the call acts on.</param>
    /// <param name="call">A static lambda: anything it captured would not be redirected in a clone.</param>
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> call)
        where TTarget : EngineObject => _bound.Add((target, new BoundCall((bound, value) => call((TTarget)bound, value))));

    public void Raise(T value)
    {
        foreach ((EngineObject target, BoundCall call) in _bound)
        {
            if (target.IsAlive())
                call.Invoke(target, value);
        }

        Raised?.Invoke(value);
    }

    public void ClearListeners() => Raised = null;

    [Immutable]
    private sealed record BoundCall(Action<EngineObject, T> Invoke);
}
