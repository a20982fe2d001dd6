/// <summary>Marks a field for which a design tool may offer to create the asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScriptableObjectCreatorAttribute : Attribute;
