namespace PlovexTools.Core.DesignPatterns;

/// <summary>Names the resource that holds a settings asset.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonScriptableObjectAttribute(string filename) : Attribute
{
    public string Filename { get; } = filename;
}
