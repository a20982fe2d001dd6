namespace TarnWick.Engine;

/// <summary>Marks a non-public field as designer-set: it is cloned and stored, as public fields are.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
