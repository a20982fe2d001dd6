namespace PlovexTools.Core.Attributes;

[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderAttribute(int order) : StartupOrderAttribute(order);
