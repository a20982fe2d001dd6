namespace TarnWick.Engine;

/// <summary>Marks a static method without parameters that the engine calls once at start-up.</summary>
/// <remarks>
/// Hooks run by phase, then by <see cref="Order"/>, lowest first, never in the order in which the assemblies list them. Two
/// hooks of one phase may not share an order: the engine refuses to start rather than pick one.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupPhase phase, int order) : Attribute
{
    public StartupPhase Phase { get; } = phase;

    public int Order { get; } = order;
}
