using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TarnWick.Engine;

/// <summary>Writes an object's stored fields as one line of JSON, and reads them back. The text never chooses a type.</summary>
public static class StoredJson
{
    // Relaxed, so that a key such as "<Name>k__BackingField" is written as it is spelled.
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object source)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, Options))
            WriteRecord(writer, source);
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    /// <summary>Replaces the fields that the text names and ignores unknown keys. Nested records are filled in place.</summary>
    /// <exception cref="JsonException">The text is malformed or a value has the wrong type. No field has changed.</exception>
    public static void Overwrite(string json, object target)
    {
        using var document = JsonDocument.Parse(json);

        // A dry run on a fresh object finds every fault before the real one is touched.
        ReadRecord(document.RootElement, StoredType.Of(target.GetType()).Create());
        ReadRecord(document.RootElement, target);
    }

    /// <inheritdoc cref="Overwrite" path="/exception"/>
    public static T Read<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        return (T)ReadValue(document.RootElement, typeof(T), current: null);
    }

    /// <summary>The keys that <see cref="Write"/> gives a record of this type, in order.</summary>
    public static IEnumerable<string> KeysOf(Type type) =>
        StoredType.Of(type).Fields.ToArray().Where(field => HasJsonForm(field.FieldType)).Select(field => field.Name);

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    private static Type? ItemTypeOf(Type type) =>
        type.IsAssignableTo(typeof(IList)) ? type.GetElementType() ?? type.GenericTypeArguments[0] : null;

    /// <summary>References to objects and assets are designer data, and a date has no stored form.</summary>
    private static bool HasJsonForm(Type type) => ItemTypeOf(type) is { } item
        ? HasJsonForm(item)
        : !type.IsAssignableTo(typeof(EngineObject)) && !type.IsAbstract && type != typeof(DateTime) && type != typeof(TimeSpan);

    private static void WriteRecord(Utf8JsonWriter writer, object source)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in StoredType.Of(source.GetType()).Fields)
        {
            if (!HasJsonForm(field.FieldType))
                continue;

            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(source), field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        if (IsScalar(type))
        {
            WriteScalar(writer, value);
        }
        else if (ItemTypeOf(type) is { } itemType)
        {
            writer.WriteStartArray();
            foreach (object? item in (IList?)value ?? Array.Empty<object>())
                WriteValue(writer, item, itemType);
            writer.WriteEndArray();
        }
        else
        {
            WriteRecord(writer, value ?? StoredType.Of(type).Create());
        }
    }

    private static void WriteScalar(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or string: writer.WriteStringValue((string?)value ?? ""); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number: writer.WriteNumberValue(number); break;
            case double number: writer.WriteNumberValue(number); break;
            default: writer.WriteNumberValue(((IConvertible)value).ToInt64(null)); break;
        }
    }

    private static object ReadRecord(JsonElement element, object target)
    {
        Expect(element, JsonValueKind.Object);
        foreach (FieldInfo field in StoredType.Of(target.GetType()).Fields)
        {
            if (HasJsonForm(field.FieldType) && element.TryGetProperty(field.Name, out JsonElement value))
                field.SetValue(target, ReadValue(value, field.FieldType, field.GetValue(target)));
        }

        return target;
    }

    private static object ReadValue(JsonElement element, Type type, object? current)
    {
        if (IsScalar(type))
            return ReadScalar(element, type);
        if (ItemTypeOf(type) is not { } itemType)
            return ReadRecord(element, current ?? StoredType.Of(type).Create());

        Expect(element, JsonValueKind.Array);
        var items = Array.CreateInstance(itemType, element.GetArrayLength());
        int index = 0;
        foreach (JsonElement item in element.EnumerateArray())
            items.SetValue(ReadValue(item, itemType, current: null), index++);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    private static object ReadScalar(JsonElement element, Type type)
    {
        try
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.String => element.GetString() ?? "",
                TypeCode.Boolean => element.GetBoolean(),
                TypeCode.Single => element.GetSingle(),
                TypeCode.Double => element.GetDouble(),
                _ when type.IsEnum => Enum.ToObject(type, element.GetInt32()),
                _ => Convert.ChangeType(element.GetInt64(), type, provider: null),
            };
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"Found a value of kind {element.ValueKind} that is no {type.Name}.", exception);
        }
    }

    private static void Expect(JsonElement element, JsonValueKind kind)
    {
        if (element.ValueKind != kind)
            throw new JsonException($"Expected {kind} but found {element.ValueKind}.");
    }
}
