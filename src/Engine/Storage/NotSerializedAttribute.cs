namespace TarnWick.Engine;

/// <summary>Marks a public field as run-time state: it is neither cloned nor stored.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSerializedAttribute : Attribute;
