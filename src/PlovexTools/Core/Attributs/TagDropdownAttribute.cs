namespace PlovexTools.Core.Attributes;

/// <summary>Tells design tools that a text is an object's tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagDropdownAttribute : Attribute;
