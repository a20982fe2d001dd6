namespace PlovexTools.TouchInput;

/// <summary>A note for the reader only: the engine goes by <see cref="StartupOrderAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : Attribute
{
    public int order { get; } = order;
}
