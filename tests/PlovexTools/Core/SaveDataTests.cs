using PlovexTools.Core.Save;
using TarnWick;
using static PlovexTools.Core.Save.SerializationManager;

namespace Tests;

public class SaveDataTests
{
    private const string Header =
        """{"_version":0,"saveConfig":{"directoryMode":0,"directory":"","fileName":"mySave","fileExtension":"save"},""";

    private static string FilePath => Path.Combine(Application.DataFolder, "mySave.save");

    [Fact]
    public void A_missing_file_resets_silently_and_a_save_is_one_line_of_json() => Isolated.Run(host =>
    {
        var record = new Record();
        Assert.False(record.Load());
        record.level = 7;
        record.Save();

        Assert.Equal(["reset", "loaded", "saved"], record.Hooks);
        Assert.Equal(Header + "\"level\":7,\"best\":0}", File.ReadAllText(FilePath));
        Assert.Empty(host.Log);
    });

    [Fact]
    public void A_file_may_lack_keys_or_add_some_and_the_next_save_writes_them_all() => Isolated.Run(host =>
    {
        File.WriteAllText(FilePath, """{"saveConfig":{"fileName":"mySave"},"level":3,"stray":1}""");
        var record = new Record { best = 9 };
        Assert.True(record.Load());
        record.Save();

        Assert.Equal([FilePath, FilePath + ".bak"], Directory.GetFileSystemEntries(host.DataFolder).Order());
        Assert.Equal(Header + "\"level\":3,\"best\":9}", File.ReadAllText(FilePath));
    });

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\0\u0001\u0002")]
    [InlineData("{\"best\":5,\"lev")]
    [InlineData("{\"best\":5,\"level\":3000000000}")]
    public void An_unreadable_file_is_logged_and_kept_aside_and_changes_no_field(string contents) => Isolated.Run(host =>
    {
        File.WriteAllText(FilePath, contents);
        var record = new Record();
        Assert.False(record.Load());
        record.Save();

        host.Logged(LogType.Error, $"[Save] Error, fail to load file at {FilePath}");
        Assert.Equal((1, 0), (record.level, record.best));
        Assert.Equal(contents, File.ReadAllText(FilePath + ".corrupt"));
    });

    [Fact]
    public void After_quick_saves_the_previous_copy_is_the_last_flushed_save() => Isolated.Run(host =>
    {
        var record = new Record();
        foreach ((int level, bool quickly) in (ReadOnlySpan<(int, bool)>)[(1, false), (2, false), (3, true), (4, true)])
        {
            record.level = level;
            if (quickly)
                record.SaveQuickly();
            else
                record.Save();
        }

        File.WriteAllBytes(FilePath, new byte[64]);
        Assert.True(record.Load());

        host.Logged(LogType.Warning, $"[Save] {FilePath} is restored from its previous copy {FilePath}.bak");
        Assert.Equal(2, record.level);
    });

    [Fact]
    public void Every_damaged_file_is_kept_the_oldest_going_once_there_are_too_many() => Isolated.Run(_ =>
    {
        var record = new Record();
        for (int damage = 1; damage <= Storage.KeptCopies + 2; damage++)
        {
            File.WriteAllText(FilePath, $"damage {damage}");
            Assert.False(record.Load());
            record.Save();
        }

        Assert.Equal(
            Enumerable.Range(3, Storage.KeptCopies).Select(damage => $"damage {damage}"),
            Enumerable.Range(3, Storage.KeptCopies).Select(number => File.ReadAllText($"{FilePath}.{number}.corrupt")));
        Assert.False(File.Exists(FilePath + ".corrupt") || File.Exists(FilePath + ".2.corrupt"));
    });

    [Fact]
    public void A_copy_numbered_beyond_the_series_is_neither_counted_nor_replaced() => Isolated.Run(_ =>
    {
        string stranger = $"{FilePath}.{int.MaxValue}.corrupt";
        File.WriteAllText(stranger, "kept");
        var record = new Record();
        for (int damage = 1; damage <= 2; damage++)
        {
            File.WriteAllText(FilePath, $"damage {damage}");
            Assert.False(record.Load());
        }

        Assert.Equal("kept", File.ReadAllText(stranger));
        Assert.Equal(("damage 1", "damage 2"), (File.ReadAllText(FilePath + ".corrupt"), File.ReadAllText(FilePath + ".2.corrupt")));
    });

    [Fact]
    public void A_folder_in_the_place_of_a_file_or_its_previous_copy_is_set_aside_and_saving_goes_on() => Isolated.Run(host =>
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(FilePath).FullName, "inside"), "kept");
        Directory.CreateDirectory(FilePath + ".bak");
        var record = new Record { level = 5 };
        Assert.False(record.Load());
        record.Save();
        record.Save();

        host.Logged(LogType.Error, $"[Save] Error, fail to load file at {FilePath}");
        Assert.False(record.HasFailedToSave);
        Assert.Equal(1, LoadFromJson<Record>(FilePath)?.level);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(FilePath + ".corrupt", "inside")));
        Assert.Equal([], Directory.GetFileSystemEntries(FilePath + ".bak.corrupt"));

        File.Delete(FilePath + ".bak");
        Directory.CreateDirectory(FilePath + ".bak");
        record.level = 6;
        record.Save();
        Assert.Equal(6, LoadFromJson<Record>(FilePath)?.level);
    });

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_lets_the_caller_go_on() => Isolated.Run(host =>
    {
        File.WriteAllText(FilePath, "old");
        Directory.CreateDirectory(FilePath + ".tmp");
        var record = new Record();
        record.Save();

        host.Logged(LogType.Error, "[Save] Error, fail to write");
        Assert.Empty(record.Hooks);
        Assert.Equal("old", File.ReadAllText(FilePath));
    });

    [Fact]
    public void Links_planted_in_the_data_folder_are_never_written_through()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        Isolated.Run(host =>
        {
            using var outside = new TempFolder();
            string[] planted = ["mySave.save.tmp", "mySave.save.corrupt", "mySave.save.bak", "log.txt", "log.old.txt"];
            foreach (string name in planted)
            {
                File.WriteAllText(Path.Combine(outside.Path, name), "outside");
                File.CreateSymbolicLink(Path.Combine(host.DataFolder, name), Path.Combine(outside.Path, name));
            }

            File.CreateSymbolicLink(Path.Combine(host.DataFolder, "preferences.json.tmp"), Path.Combine(outside.Path, "new"));
            File.CreateSymbolicLink(FilePath, Path.Combine(outside.Path, "mySave.save.tmp"));

            var record = new Record();
            record.Load();
            record.Save();
            record.Save();
            Preferences.SetInt("count", 1);
            Preferences.Save();
            using (var log = new LogWriter(TextWriter.Null, host.DataFolder, maxFileBytes: 100))
            {
                for (int line = 0; line < 4; line++)
                    log.Write(new(LogType.Log, $"line {line}", ""));
            }

            Assert.All(Directory.GetFiles(outside.Path), file => Assert.Equal("outside", File.ReadAllText(file)));
            Assert.False(File.Exists(Path.Combine(outside.Path, "new")));
            Assert.Equal(1, LoadFromJson<Record>(FilePath)?.level);
            Assert.EndsWith("line 3", File.ReadAllText(Path.Combine(host.DataFolder, "log.txt")).TrimEnd());
        });
    }

    [Fact]
    public void Numbered_saves_never_replace_one_another() => Isolated.Run(host =>
    {
        string folder = Path.Combine(host.DataFolder, "slots_2030"), path = Path.Combine(folder, "a.bin");
        for (int level = 0; level < 3; level++)
            Assert.True(SaveToBinary(new Record { level = level }, path, ExistingFileResolveMode.Increment));
        Assert.False(SaveToJson(new Record(), path, ExistingFileResolveMode.Ignore));

        Assert.Equal(3, Directory.GetFiles(folder).Length);
        Assert.Equal(0, LoadFromBinary<Record>(path)!.level);
        Assert.Equal(2, LoadFromBinary<Record>(Path.Combine(folder, "a_0002.bin"))!.level);
        Assert.Equal(Path.Combine(folder, "a_0003.bin"), FileConfiguration.CreateIterationFrom(new(path)).GetFilePath());

        SaveData.Create<Record>(new FileConfiguration(path)).Delete();
        Assert.Null(LoadFromBinary<Record>(path));
    });

    private sealed class Record : ConfiguredSaveData
    {
        public int level;
        public int best;

        public List<string> Hooks { get; } = [];

        public override void ResetData()
        {
            level = 1;
            Hooks.Add("reset");
        }

        protected override void OnAfterSave() => Hooks.Add("saved");

        protected override void OnAfterLoad()
        {
            base.OnAfterLoad();
            Hooks.Add("loaded");
        }
    }
}
