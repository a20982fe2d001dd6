/*
 * Adapts Signal<bool> to calls without an argument: _bound holds the bound calls, while listeners
 * stay in this class's own event.
 */
namespace TarnWick.Engine;

/// <summary>A <see cref="Signal{T}"/> without an argument.</summary>
public sealed class Signal
{
    [Serialized] private readonly Signal<bool> _bound = new();

    public event Action? Raised;

    /// <inheritdoc cref="Signal{T}.Bind"/>
    public void Bind<TTarget>(TTarget target, Action<TTarget> call)
        where TTarget : EngineObject => _bound.Bind(target, (bound, _) => call(bound));

    public void Raise()
    {
        // Bound calls run before listeners; the wrapper made in Bind ignores the true.
        _bound.Raise(true);
        Guard.Run(Raised);
    }

    public void ClearListeners() => Raised = null;

    /// <inheritdoc cref="Signal{T}.Clear"/>
    public void Clear()
    {
        _bound.Clear();
        ClearListeners();
    }
}
