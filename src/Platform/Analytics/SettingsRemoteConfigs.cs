using PlovexTools.Providers;

namespace TarnWick.Platform;

/// <summary>The remote values of the settings file: there from the start, and the same for the whole run.</summary>
internal sealed class SettingsRemoteConfigs(IReadOnlyDictionary<string, string> values) : IRemoteConfigProvider
{
    public event Action? Updated { add { } remove { } }

    public bool IsReady => true;

    public string AbTestId => "";

    public string AbVariantId => "";

    public string GetValue(string key, string fallback) => values.GetValueOrDefault(key, fallback);
}
