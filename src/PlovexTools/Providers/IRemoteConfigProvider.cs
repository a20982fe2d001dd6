namespace PlovexTools.Providers;

/// <summary>The analytics service's remote values and A/B tests.</summary>
public interface IRemoteConfigProvider
{
    /// <summary>Values have arrived or changed. Raised on the main thread.</summary>
    event Action? Updated;

    bool IsReady { get; }

    string AbTestId { get; }

    string AbVariantId { get; }

    string GetValue(string key, string fallback);
}
