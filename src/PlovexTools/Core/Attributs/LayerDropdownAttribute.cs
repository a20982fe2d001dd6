namespace PlovexTools.Core.Attributes;

/// <summary>Tells design tools that an int is a physics layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerDropdownAttribute : Attribute;
