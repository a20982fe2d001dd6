namespace TarnWick.Engine;

/// <summary>Marks a class whose instances never change, so that clones share them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ImmutableAttribute : Attribute;
