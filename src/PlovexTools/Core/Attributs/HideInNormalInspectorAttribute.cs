namespace PlovexTools.Core.Attributes;

/// <summary>Marks a member that design tools should not offer. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HideInNormalInspectorAttribute : Attribute;
