namespace PlovexTools.Core.BuildHelpers;

/// <summary>Marks a method for build tools that prepare the <see cref="BuildSettingJSON"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupBuildSettingJSONAttribute : Attribute;
