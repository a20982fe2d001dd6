namespace PlovexTools.Core.BuildHelpers;

/// <summary>Tells build tools which compiler symbol stands for a class's package.</summary>
[AttributeUsage(AttributeTargets.Class)]
[ScriptingSymbol("PLOVEXCORE")]
public sealed class ScriptingSymbolAttribute(string value) : Attribute
{
    public string Value { get; } = value;
}
