/*
 * Checks how StoredJson writes and reads fields, how Preferences survive damage and a slow disk,
 * and which paths Storage accepts. The JSON tests work on Profile, whose fields each stand for one
 * rule of what is stored. The preference tests launch or run a host on a folder and look at the
 * file itself, while the path tests use Storage directly. WriteNow reports a refusal by returning
 * a value and Read by throwing, so both are checked.
 */
using System.Text.Json;

namespace Tests;

public class StorageTests
{
    /// <summary>
    /// The null Title is written as an empty string and Tuesday as its number, 2. Seen and Scratch
    /// do not appear.
    /// </summary>
    [Fact]
    public void Stored_fields_are_written_base_first_in_order_of_declaration() => Assert.Equal(
        """{"_version":1,"Title":"","<Day>k__BackingField":2,"Best":{"Score":5},"Runs":[{"Score":7}]}""",
        StoredJson.Write(new Profile { Runs = [new() { Score = 7 }] }));

    [Fact]
    public void Reading_keeps_missing_fields_fills_records_in_place_and_replaces_lists()
    {
        var profile = new Profile { Title = "kept", Runs = [new(), new()] };
        // Holding the record from before the read shows that it is filled in place: a replaced
        // record would leave this one at 5.
        Entry best = profile.Best;

        StoredJson.Overwrite("""{"unknown":1,"Best":{"Score":9},"Runs":[{}]}""", profile);

        Assert.Equal(("kept", 9, 1), (profile.Title, best.Score, profile.Runs.Count));
    }

    /// <summary>
    /// In most of these texts a valid Title comes before the fault, so the text has to be read to
    /// its end before a field is set. The large score does not fit an int, and a list of records
    /// takes no null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Title":"new","Best":{"Sco""")]
    [InlineData("""{"Title":"new","Best":{"Score":"9"}}""")]
    [InlineData("""{"Title":"new","Best":{"Score":99999999999}}""")]
    [InlineData("""{"Title":"new","Runs":[null]}""")]
    public void A_faulty_text_changes_no_field(string json)
    {
        var profile = new Profile { Title = "old" };

        Assert.ThrowsAny<JsonException>(() => StoredJson.Overwrite(json, profile));
        Assert.Equal("old", profile.Title);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Preferences_recover_from_a_broken_file_or_a_folder_in_its_place_and_survive_a_restart(bool isFolder)
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "preferences.json");
        if (isFolder)
            Directory.CreateDirectory(file);
        else
            File.WriteAllText(file, "{broken");

        Isolated.Launch(folder.Path, host =>
        {
            host.Start();
            Preferences.SetInt("count", 3);
            Preferences.SetString("name", "Tarn");
            host.Step();
            host.Logged(LogType.Error, "preferences.json");
        });
        // The second launch on the same folder can get the values only from the file that the
        // first one wrote.
        Isolated.Launch(folder.Path, host =>
        {
            host.Start();
            Assert.Equal((3, "Tarn"), (Preferences.GetInt("count"), Preferences.GetString("name")));
            // The key holds a string, so reading it as a number gives the default.
            Assert.Equal(-1, Preferences.GetInt("name", -1));
        });
        Assert.True(isFolder ? Directory.Exists(file + ".corrupt") : File.ReadAllText(file + ".corrupt") == "{broken");
    }

    [Fact]
    public void Preferences_say_they_are_saved_only_once_the_file_holds_every_value() => Isolated.Run(host =>
    {
        string file = Path.Combine(host.DataFolder, "preferences.json");
        using var gate = new ManualResetEventSlim();
        // The hook blocks the write before the file appears, which is why the file must not exist
        // after the failed save.
        Application.Storage.Writing = _ => gate.Wait();
        Preferences.SetInt("count", 3);

        // The disk holds the write for longer than the save waits.
        Assert.False(Preferences.TrySave());
        Assert.False(File.Exists(file));

        gate.Set();
        Assert.True(Preferences.TrySave());
        Assert.Equal("""{"count":3}""", File.ReadAllText(file));
    });

    [Fact]
    public void The_storage_refuses_every_path_outside_its_folder()
    {
        using var outer = new TempFolder();
        string folder = Directory.CreateDirectory(Path.Combine(outer.Path, "data")).FullName;
        var storage = new Storage(folder);
        // This path begins with the same characters as the folder's own, so comparing prefixes
        // without a separator would let it in.
        File.WriteAllText(Path.Combine(outer.Path, "data.save"), "outside");

        foreach (string path in (string[])["../data.save", Path.Combine(outer.Path, "data.save"), folder, "."])
        {
            Assert.NotNull(storage.WriteNow(path, "written"));
            Assert.Throws<RefusedFileException>(() => storage.Read(path, Storage.SaveBytes));
        }

        Assert.Equal("outside", File.ReadAllText(Path.Combine(outer.Path, "data.save")));
        Assert.Null(storage.WriteNow("inside.save", "written"));
        Assert.Equal("written"u8.ToArray(), storage.Read(Path.Combine(folder, "inside.save"), Storage.SaveBytes));
    }

    /// <summary>
    /// A null stands for a refusal. An accepted path comes back with the folder spelled as the root
    /// spells it, and with dots resolved: Tarn/../TARN/a.save becomes Tarn/a.save when case is
    /// ignored. The folder itself is refused, and so is Tarnish, which only shares its first
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("TARN/Player.save", "Tarn/Player.save", null)]
    [InlineData("tarn/slots/a.save", "Tarn/slots/a.save", null)]
    [InlineData("Tarn/../TARN/a.save", "Tarn/a.save", null)]
    [InlineData("Tarn/a.save", "Tarn/a.save", "Tarn/a.save")]
    [InlineData("TARN", null, null)]
    [InlineData("Tarnish/a.save", null, null)]
    [InlineData("TARNISH/a.save", null, null)]
    public void A_name_is_in_the_folder_as_the_system_compares_names(string path, string? withoutCase, string? withCase)
    {
        // Only the strings are compared, so the cases of a disk that ignores case run on any system.
        string games = Path.GetFullPath(Path.Combine(Path.DirectorySeparatorChar.ToString(), "Games"));
        string root = Path.Combine(games, "Tarn");
        // Path.Combine leaves the dots in place, so resolving them is left to the method under
        // test.
        string? Full(string? relative) => relative is null ? null : Path.Combine(games, relative.Replace('/', Path.DirectorySeparatorChar));
        string? In(StringComparison comparison)
        {
            try
            {
                return Storage.FullPathIn(root, Full(path)!, comparison);
            }
            catch (RefusedFileException)
            {
                return null;
            }
        }

        Assert.Equal((Full(withoutCase), Full(withCase)), (In(StringComparison.OrdinalIgnoreCase), In(StringComparison.Ordinal)));
    }

    private sealed class Entry
    {
        /// <summary>
        /// Differs from the scores in the tests, so a default can be told from a value that was
        /// read.
        /// </summary>
        public int Score = 5;
    }

    private class Versioned
    {
        /// <summary>
        /// Not public, so it is stored by its attribute, and ahead of the fields of the derived
        /// class.
        /// </summary>
        [Serialized] internal int _version = 1;
    }

    private sealed class Profile : Versioned
    {
        public string? Title;

        /// <summary>
        /// The attribute is put on the compiler's backing field, and that field's name becomes the
        /// key in the text.
        /// </summary>
        [field: Serialized]
        public DayOfWeek Day { get; set; } = DayOfWeek.Tuesday;

        public Entry Best = new();
        public List<Entry> Runs = [];
        /// <summary>
        /// Public, yet absent from the expected text: a field of this type is left out without an
        /// attribute.
        /// </summary>
        public DateTime Seen = DateTime.MinValue;
        [NotSerialized] public int Scratch = 1;
    }
}
