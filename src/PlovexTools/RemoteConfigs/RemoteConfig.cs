using System.Globalization;
using System.Reflection;

namespace PlovexTools.RemoteConfigs;

public sealed class RemoteConfig(string key, string description, FieldInfo target, string value)
{
    public string Key { get; } = key;

    public string Description { get; } = description;

    public FieldInfo Field { get; } = target;

    /// <summary>The last text applied, even if the field could not take it.</summary>
    public string Value { get; private set; } = value;

    public string Type => Field.FieldType.Name switch
    {
        nameof(Int32) => "Int",
        nameof(Single) => "Float",
        nameof(Boolean) => "Bool",
        string other => other,
    };

    /// <summary>Writes the field when the text parses, and caches the text either way.</summary>
    public void SetValue(string value)
    {
        Value = value;
        if (Parse(value) is { } parsed)
            Field.SetValue(null, parsed);
        Preferences.SetString(Key, value);
    }

    /// <summary>False when no earlier run cached a value.</summary>
    public bool ResetToPlayerPrefValue()
    {
        if (!Preferences.HasKey(Key))
            return false;

        SetValue(Preferences.GetString(Key));
        Logger.Info($"[RemoteConfig] Set last known value to {Key} at {Value} ");
        return true;
    }

    private object? Parse(string text) => System.Type.GetTypeCode(Field.FieldType) switch
    {
        _ when Field.FieldType.IsEnum => null,
        TypeCode.Boolean when bool.TryParse(text, out bool flag) => flag,
        TypeCode.Int32 when int.TryParse(text, CultureInfo.InvariantCulture, out int whole) => whole,
        TypeCode.Single when float.TryParse(text, CultureInfo.InvariantCulture, out float number) => number,
        TypeCode.String => text,
        _ => null,
    };
}
