using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarnWick.Engine;

/// <summary>
/// Small values by key, kept in the data folder. A change is handed to the storage's writer at the end of its frame.
/// </summary>
public static class Preferences
{
    private static JsonObject? _values;
    private static bool _isChanged;
    private static bool _hasFailed;

    /// <summary>Set while a write is handed over and has not ended, which a refused one does only once it is written.</summary>
    private static bool _isUnwritten;
    private static Action<string?>? _written;

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    private static JsonObject Values => _values ??= Load();

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// Hands pending changes to the writer. A failure is logged at the start of a later frame, and tried again with the
    /// next change.
    /// </summary>
    public static void Save()
    {
        if (!_isChanged)
            return;

        _isChanged = false;
        _isUnwritten = true;
        Application.Storage.WriteLater(FilePath, Encoding.UTF8.GetBytes(Values.ToJsonString()), ended: _written ??= Written);
    }

    /// <summary>
    /// As <see cref="Save"/>, trying a failed write again, and waiting on the disk to tell whether the file holds every
    /// value: for a caller that must know, outside the frames. False too when the wait ended first.
    /// </summary>
    public static bool TrySave()
    {
        _isChanged |= _hasFailed;
        Save();
        Application.Storage.RetryWrites();
        Application.Storage.ReportWrites(Storage.WritesBound);
        return !_isUnwritten && !_hasFailed;
    }

    private static void Written(string? failure)
    {
        _isUnwritten = false;
        _hasFailed = failure is not null;
        if (failure is not null)
            Logger.Error($"Could not write {FilePath}: {failure}");
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode value)
    {
        _isChanged |= !JsonNode.DeepEquals(Values[key], value);
        Values[key] = value;
    }

    private static JsonObject Load()
    {
        Application.Storage.FolderRemade += WriteAgain;
        return Application.Storage.Load(FilePath, Storage.SmallFileBytes, Parse, $"Could not read {FilePath}") ?? [];
    }

    /// <summary>The folder was made anew: the file is written again at the end of the frame.</summary>
    private static void WriteAgain() => _isChanged = true;

    private static JsonObject Parse(byte[] bytes)
    {
        var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
        return JsonNode.Parse(Storage.Text(bytes), documentOptions: strict) as JsonObject ?? throw new JsonException("Expected an object.");
    }
}
