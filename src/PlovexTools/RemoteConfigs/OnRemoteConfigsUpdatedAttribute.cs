namespace PlovexTools.RemoteConfigs;

/// <summary>Marks a static method, without parameters or result, to call after each update of the remote values.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnRemoteConfigsUpdatedAttribute : Attribute;
