namespace PlovexTools.RemoteConfigs;

/// <summary>Lets a remote value set a static field of type bool, int, float or string.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteConfigAttribute(string key, string description = "") : Attribute
{
    public string Key { get; } = key;

    public string Description { get; } = description;
}
