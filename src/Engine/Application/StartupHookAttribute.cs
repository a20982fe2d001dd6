namespace TarnWick.Engine;

/// <summary>Marks a static method without parameters that the engine calls once at start-up.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupPhase phase) : Attribute
{
    public StartupPhase Phase { get; } = phase;
}
