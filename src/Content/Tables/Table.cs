using System.Text.Json;
using System.Text.Json.Serialization;

namespace TarnWick.Content.Tables;

/// <summary>
/// Reads the designer's tables, strictly. A file is one JSON object of named entries, and may hold comments.
/// A row's keys are its type's properties in camel case, the <c>required</c> ones being required.
/// Colours are "#RRGGBB" or "#RRGGBBAA", vectors are [x, y], and enumerations go by name.
/// </summary>
public static class Table
{
    private static readonly JsonDocumentOptions Syntax = new() { CommentHandling = JsonCommentHandling.Skip };

    private static readonly JsonSerializerOptions Rows = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter(), new VectorConverter() },
    };

    /// <param name="path">An embedded file, or a folder such as "Sounds/Recipes" whose files make one table.</param>
    /// <exception cref="TableException">Names the file and the entry at fault.</exception>
    public static Table<T> Load<T>(string path) => new(path, typeof(Table).Assembly.GetManifestResourceNames()
        .Where(file => file == path || file.StartsWith(path + '/', StringComparison.Ordinal))
        .Where(file => file.EndsWith(".json", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .DefaultIfEmpty(path)
        .SelectMany(file => Entries<T>(file, TextOf(file))));

    internal static Table<T> Parse<T>(string file, string json) => new(file, Entries<T>(file, json));

    /// <summary>Runs <paramref name="work"/>, and puts a place in front of whatever it objects to.</summary>
    internal static T At<T>(string place, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            string key = fault is JsonException { Path: ['$', '.', .. string inner] } ? $", {inner}" : "";
            throw new TableException($"{place}{key}: {fault.Message}", fault);
        }
    }

    private static List<TableEntry<T>> Entries<T>(string file, string json) =>
    [
        .. from entry in At(file, () => JsonElement.Parse(json, Syntax).EnumerateObject())
           select new TableEntry<T>(file, entry.Name, At($"{file}, \"{entry.Name}\"", () => Row<T>(entry.Value))),
    ];

    private static T Row<T>(JsonElement json) => json.Deserialize<T>(Rows) ?? throw new TableException("The entry is null.");

    private static string TextOf(string file)
    {
        using var reader = new StreamReader(
            typeof(Table).Assembly.GetManifestResourceStream(file) ?? throw new TableException($"There is no table {file}."));
        return reader.ReadToEnd();
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out Color color) ? color : throw new JsonException("A colour is \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue('#' + value.ToHex());
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [float x, float y]
                ? new(x, y)
                : throw new JsonException("A vector is [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
