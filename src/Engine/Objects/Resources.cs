namespace TarnWick.Engine;

/// <summary>The assets and templates that code asks for by name. Each is built once, when first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<EngineObject>> Entries = [];

    internal static IEnumerable<string> Names => Entries.Keys;

    public static void Register(string name, Func<EngineObject> build) => Entries[name] = new(() =>
    {
        EngineObject built = build();
        if (built is Asset asset)
        {
            asset.Name = name;
            asset.Wake();
        }

        return built;
    });

    /// <summary>Null when nothing of that type has the name.</summary>
    public static T? Load<T>(string name)
        where T : EngineObject => Entries.GetValueOrDefault(name)?.Value as T;
}
