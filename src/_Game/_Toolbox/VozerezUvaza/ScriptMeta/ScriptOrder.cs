namespace VozerezUvaza;

/// <summary>An order number for design tools. The engine itself reads <see cref="StartupOrderAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptOrder(int order) : Attribute
{
    public int order { get; } = order;
}
