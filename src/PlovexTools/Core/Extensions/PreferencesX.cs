/// <summary>
/// Packs further kinds of value into the preferences' integers and texts. The packed forms are stored, and must not
/// change.
/// </summary>
public static partial class PreferencesX
{
    private const string LowSuffix = "_lowBits";
    private const string HighSuffix = "_highBits";

    public static bool SetBool(string name, bool value)
    {
        Preferences.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name, bool defaultValue = false) => Preferences.GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetLong(string key, long value)
    {
        Preferences.SetInt(key + LowSuffix, (int)value);
        Preferences.SetInt(key + HighSuffix, (int)(value >> 32));
    }

    public static long GetLong(string key, long defaultValue = 0) => (uint)Preferences.GetInt(key + LowSuffix, (int)defaultValue)
        | (long)Preferences.GetInt(key + HighSuffix, (int)(defaultValue >> 32)) << 32;

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static Vector2 GetVector2(string key) => GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : Vector2.Zero;

    public static Vector2 GetVector2(string key, Vector2 defaultValue) =>
        Preferences.HasKey(key) ? GetVector2(key) : defaultValue;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    public static Vector3 GetVector3(string key) => GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : Vector3.Zero;

    public static Vector3 GetVector3(string key, Vector3 defaultValue) =>
        Preferences.HasKey(key) ? GetVector3(key) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static Quaternion GetQuaternion(string key) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        Preferences.HasKey(key) ? GetQuaternion(key) : defaultValue;

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Clear;

    public static Color GetColor(string key, Color defaultValue) => Preferences.HasKey(key) ? GetColor(key) : defaultValue;
}
