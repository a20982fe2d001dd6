using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarnWick.Engine;

/// <summary>Small values by key, kept in the data folder. A change reaches the file at the end of its frame.</summary>
public static class Preferences
{
    private static JsonObject? _values;
    private static bool _isChanged;
    private static bool _hasFailed;

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    private static JsonObject Values => _values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Writes pending changes now. A failure is logged, and tried again with the next change.</summary>
    public static void Save()
    {
        if (!_isChanged)
            return;

        _isChanged = _hasFailed = false;
        if (Application.Storage.Write(FilePath, Values.ToJsonString(), flush: false) is { } failure)
        {
            _hasFailed = true;
            Logger.Error($"Could not write {FilePath}: {failure}");
        }
    }

    /// <summary>As <see cref="Save"/>, trying a failed write again, and true when the file holds every value.</summary>
    public static bool TrySave()
    {
        _isChanged |= _hasFailed;
        Save();
        return !_hasFailed;
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private static JsonObject Load() => Application.Storage.Load(FilePath, Storage.SmallFileBytes, Parse, $"Could not read {FilePath}") ?? [];

    private static JsonObject Parse(byte[] bytes)
    {
        var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
        return JsonNode.Parse(Storage.Text(bytes), documentOptions: strict) as JsonObject ?? throw new JsonException("Expected an object.");
    }
}
