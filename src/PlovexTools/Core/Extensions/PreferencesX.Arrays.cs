// A setter returns false when the value was refused or could not be written. A getter logs what it cannot read, and gives an
// empty array for it; a text that is not Base64 throws a FormatException.
public static partial class PreferencesX
{
    /// <summary>The first byte of a packed array.</summary>
    public enum ArrayType
    {
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    public static bool SetFloatArray(string key, float[] array) => Pack(key, ArrayType.Float, array);

    public static float[] GetFloatArray(string key) => Unpack<float>(key, ArrayType.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetFloatArray(key);

    public static bool SetIntArray(string key, int[] array) => Pack(key, ArrayType.Int32, array);

    public static int[] GetIntArray(string key) => Unpack<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetIntArray(key);

    public static bool SetVector2Array(string key, Vector2[] array) => Pack(key, ArrayType.Vector2, array);

    public static Vector2[] GetVector2Array(string key) => Unpack<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetVector2Array(key);

    public static bool SetVector3Array(string key, Vector3[] array) => Pack(key, ArrayType.Vector3, array);

    public static Vector3[] GetVector3Array(string key) => Unpack<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetVector3Array(key);

    public static bool SetQuaternionArray(string key, Quaternion[] array) => Pack(key, ArrayType.Quaternion, array);

    public static Quaternion[] GetQuaternionArray(string key) => Unpack<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetQuaternionArray(key);

    public static bool SetColorArray(string key, Color[] array) => Pack(key, ArrayType.Color, array);

    public static Color[] GetColorArray(string key) => Unpack<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetColorArray(key);

    public static bool SetBoolArray(string key, bool[] boolArray) => PackBools(key, boolArray);

    public static bool[] GetBoolArray(string key) => Preferences.HasKey(key) ? UnpackBools(key) : [];

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetBoolArray(key);

    public static bool SetStringArray(string key, string?[] stringArray) => PackStrings(key, stringArray);

    public static string[] GetStringArray(string key) => Preferences.HasKey(key) ? UnpackStrings(key) : [];

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        Fallback(key, defaultValue, defaultSize) ?? GetStringArray(key);

    public static void ShowArrayType(string key)
    {
        if (Convert.FromBase64String(Preferences.GetString(key).Split(Separator)[0]) is [byte type, ..])
            Logger.Info($"{key} is a {(ArrayType)type} array");
    }

    private static T[]? Fallback<T>(string key, T value, int size) =>
        Preferences.HasKey(key) ? null : [.. Enumerable.Repeat(value, size)];
}
