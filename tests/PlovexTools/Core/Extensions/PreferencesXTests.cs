/*
 * Checks how arrays, vectors, colours and longs are packed into plain preference entries and read
 * back. The first test pins the exact stored form, because entries already on disk stay readable
 * only while that form is kept. The others write broken or mismatched entries by hand, or make the
 * write itself fail, and expect an empty result or false instead of an exception.
 */
namespace Tests;

public sealed class PreferencesXTests
{
    [Fact]
    public void Values_are_stored_in_their_packed_forms_and_read_back() => Isolated.Run(_ =>
    {
        // Turns the stored Base64 into hex so that the expected bytes can be read in the
        // assertions.
        static string Stored(string key) => Convert.ToHexString(Convert.FromBase64String(Preferences.GetString(key)));

        PreferencesX.SetIntArray("ints", [1, 256]);
        PreferencesX.SetBoolArray("bools", [true, false, true]);
        PreferencesX.SetColorArray("colors", [new(1, 2, 0, -2)]);
        PreferencesX.SetVector2("point", new(1, 2));
        PreferencesX.SetStringArray("texts", ["a|", "", "c"]);
        PreferencesX.SetLong("long", 0x5_8000_0000);

        // One leading byte tells the kind, then each int takes four bytes, lowest first: 01,
        // 01000000 for 1, 00010000 for 256.
        Assert.Equal("010100000000010000", Stored("ints"));
        // After the kind byte comes the count, 03000000, then the flags as bits: true, false, true
        // is binary 101, or 05.
        Assert.Equal("020300000005", Stored("bools"));
        Assert.Equal("070000803F0000004000000000000000C0", Stored("colors"));
        Assert.Equal("000000803F00000040", Stored("point"));
        // The texts run together after the first bar, so "a|" and the empty text can be told apart
        // only by what is stored before it.
        Assert.Equal("AwIAAQ==|a|c", Preferences.GetString("texts"));
        // The low half 0x80000000 is int.MinValue when stored as an int. Reading must not extend
        // its sign, or the high half 5 would be spoilt.
        Assert.Equal((int.MinValue, 5), (Preferences.GetInt("long_lowBits"), Preferences.GetInt("long_highBits")));

        // The default value and size apply to a missing key alone; here the stored two elements
        // win over the size of 3.
        Assert.Equal([1, 256], PreferencesX.GetIntArray("ints", 7, 3));
        Assert.Equal([7, 7, 7], PreferencesX.GetIntArray("missing", 7, 3));
        Assert.Equal([true, false, true], PreferencesX.GetBoolArray("bools"));
        Assert.Equal([new Color(1, 2, 0, -2)], PreferencesX.GetColorArray("colors"));
        Assert.Equal(["a|", "", "c"], PreferencesX.GetStringArray("texts"));
        Assert.Equal((0x5_8000_0000, -9), (PreferencesX.GetLong("long"), PreferencesX.GetLong("missing", -9)));
        Assert.Equal(new Vector2(1, 2), PreferencesX.GetVector2("point"));
        // The entry holds a Vector2, which is no quaternion, so the identity is returned.
        Assert.Equal(Quaternion.Identity, PreferencesX.GetQuaternion("point"));
    });

    /// <summary>
    /// The first column picks the reader. The last separates damaged data from data that belongs to
    /// another kind of array.
    /// </summary>
    [Theory]
    [InlineData("vectors", "BAAAAAA=", "Corrupt preference file for key")]
    [InlineData("vectors", "", "Corrupt preference file for key")]
    [InlineData("vectors", "BA==", "key is not a Vector3 array")]
    [InlineData("bools", "AgkAAAAF", "Corrupt preference file for key")]
    [InlineData("bools", "Av////8F", "Corrupt preference file for key")]
    [InlineData("bools", "AQEAAAA=", "key is not a boolean array")]
    [InlineData("texts", "AwI=|a", "Corrupt preference file for key")]
    [InlineData("texts", "AwI=", "Corrupt preference file for key")]
    [InlineData("texts", "AQI=|ab", "key is not a string array")]
    public void What_cannot_be_read_is_logged_and_empty(string kind, string stored, string error) => Isolated.Run(host =>
    {
        Preferences.SetString("key", stored);
        Assert.Empty(kind switch
        {
            "vectors" => PreferencesX.GetVector3Array("key"),
            "bools" => PreferencesX.GetBoolArray("key"),
            _ => (Array)PreferencesX.GetStringArray("key"),
        });
        host.Logged(LogType.Error, error);
    });

    [Fact]
    public void A_refused_or_unwritten_array_is_reported() => Isolated.Run(host =>
    {
        Assert.False(PreferencesX.SetStringArray("key", ["a", null]));
        Assert.False(PreferencesX.SetStringArray("key", [new string('a', 256)]));
        // A refused array leaves no entry behind, not even its valid first text.
        Assert.False(Preferences.HasKey("key"));

        // While the data folder refuses writes the setter reports false; once that ends, the same
        // call succeeds.
        using (new RefusingFolder(host.DataFolder))
            Assert.False(PreferencesX.SetStringArray("key", ["a"]));
        Assert.True(PreferencesX.SetStringArray("key", ["a"]));

        PreferencesX.ShowArrayType("key");
        host.Logged(LogType.Log, "key is a String array");
    });
}
