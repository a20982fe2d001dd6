/*
 * Checks that save records survive missing, damaged and blocked files, and that queued writes
 * reach the disk in order. Record saves through the serialization layer, which hands the write to
 * a background queue, so a test calls host.AwaitWrites before it looks at files directly, while
 * LoadFromJson and Load also see saves still queued. Several tests install
 * Application.Storage.Writing as a hook that blocks on a gate, which freezes the disk at a known
 * point. A file that cannot be read is moved to a .corrupt name, and the file before the latest
 * write is kept as .bak.
 */
using PlovexTools.Core.Save;
using TarnWick;
using static PlovexTools.Core.Save.SerializationManager;

namespace Tests;

public class SaveDataTests
{
    /// <summary>
    /// The start of a default record's JSON. Tests append the level and best fields, so a change in
    /// field order or in the configuration defaults shows up here.
    /// </summary>
    private const string Header =
        """{"_version":0,"saveConfig":{"directoryMode":0,"directory":"","fileName":"mySave","fileExtension":"save"},""";

    /// <summary>
    /// Worked out on each use, so it follows the data folder of the run in progress.
    /// </summary>
    private static string FilePath => Path.Combine(Application.DataFolder, "mySave.save");

    [Fact]
    public void A_missing_file_resets_silently_and_a_save_is_one_line_of_json() => Isolated.Run(host =>
    {
        var record = new Record();
        Assert.False(record.Load());
        record.level = 7;
        record.Save();
        host.AwaitWrites();

        // A missing file still goes through ResetData and the after-load hook, although Load
        // returns false.
        Assert.Equal(["reset", "loaded", "saved"], record.Hooks);
        Assert.Equal(Header + "\"level\":7,\"best\":0}", File.ReadAllText(FilePath));
        Assert.Empty(host.Log);
    });

    [Fact]
    public void A_file_may_lack_keys_or_add_some_and_the_next_save_writes_them_all() => Isolated.Run(host =>
    {
        // The file names no best, so the record keeps its own 9. The unknown key stray is ignored
        // and is gone after the next save.
        File.WriteAllText(FilePath, """{"saveConfig":{"fileName":"mySave"},"level":3,"stray":1}""");
        var record = new Record { best = 9 };
        Assert.True(record.Load());
        record.Save();
        host.AwaitWrites();

        // The file that was replaced lives on as .bak, and no temporary file remains.
        Assert.Equal([FilePath, FilePath + ".bak"], Directory.GetFileSystemEntries(host.DataFolder).Order());
        Assert.Equal(Header + "\"level\":3,\"best\":9}", File.ReadAllText(FilePath));
    });

    /// <summary>
    /// The cases are an empty file, JSON without an object, control characters, text cut in the
    /// middle of a key, and a number too large for an int.
    /// </summary>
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
        // Level 1 comes from ResetData, which leaves best alone. A best of 5 would therefore mean
        // that fields read before the fault had been applied.
        Assert.Equal((1, 0), (record.level, record.best));
        Assert.Equal(contents, File.ReadAllText(FilePath + ".corrupt"));
    });

    [Fact]
    public void Saves_made_while_the_disk_is_held_return_at_once_and_reach_it_in_the_order_handed_over() =>
        Isolated.Run(host =>
        {
            string other = Path.Combine(host.DataFolder, "other.save");
            var record = new Record();
            var second = new Record { saveConfig = new() { fileName = "other" } };
            List<string> written = [];
            using var entered = new ManualResetEventSlim();
            using var gate = new ManualResetEventSlim();
            // The hook runs as a write begins: it notes the file name, reports that the disk is
            // busy and then holds the write until the gate opens.
            Application.Storage.Writing = path =>
            {
                written.Add(Path.GetFileName(path));
                entered.Set();
                gate.Wait();
            };

            record.level = 2;
            record.Save();
            // Waits until level 2 is being written. Without this, level 3 might replace it in the
            // queue and the expected list of writes would be one short.
            entered.Wait();
            foreach ((Record saved, int level) in (ReadOnlySpan<(Record, int)>)[(record, 3), (second, 7), (record, 4), (record, 5)])
            {
                saved.level = level;
                saved.Save();
            }

            // Nor does a read wait for the disk: a file whose saves are queued reads as the latest.
            Assert.False(new Record { saveConfig = new() { fileName = "third" } }.Load());
            Assert.Equal((5, 7), (LoadFromJson<Record>(FilePath)?.level, LoadFromJson<Record>(other)?.level));
            Assert.Equal(["mySave.save"], written);
            // The after-save hook has run four times with no write finished, so it marks the
            // handing over and not the arrival on disk.
            Assert.Equal(["saved", "saved", "saved", "saved"], record.Hooks);
            gate.Set();
            host.AwaitWrites();

            // Level 4 folds into 5, which follows the other file's save as it was handed over.
            Assert.Equal(["mySave.save", "mySave.save", "other.save", "mySave.save"], written);
            // The previous copy holds 3, the level on disk when 5 arrived, which shows that 4 was
            // never written.
            Assert.Equal((5, 3, 7), (LoadFromJson<Record>(FilePath)?.level, LoadFromJson<Record>(FilePath + ".bak")?.level, LoadFromJson<Record>(other)?.level));
            Assert.Empty(host.Log);
        });

    [Fact]
    public void A_delete_is_never_overtaken_by_the_save_before_it_and_a_read_gives_the_save_queued() =>
        Isolated.Run(host =>
        {
            var record = new Record { level = 2 };
            record.Save();
            record.Save();
            using var gate = new ManualResetEventSlim();
            Application.Storage.Writing = _ => gate.Wait();

            record.level = 3;
            record.Save();
            // The save of level 3 is still held or queued here. A delete that went straight to the
            // disk would be undone when that write came through.
            record.Delete();
            gate.Set();
            host.AwaitWrites();
            Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder));

            // The gate stays open once set, so it must be closed again to hold the next save.
            gate.Reset();
            record.level = 4;
            record.Save();
            // Spoils the value in memory, so a 4 after loading can only come from the queued save.
            record.level = 0;
            Assert.True(record.Load());
            Assert.Equal(4, record.level);
            gate.Set();
        });

    [Fact]
    public void The_end_of_a_run_waits_for_a_held_save_and_later_saves_are_written_at_once() => Isolated.Run(host =>
    {
        var record = new Record { level = 2 };
        using var gate = new ManualResetEventSlim();
        Application.Storage.Writing = _ => gate.Wait();
        record.Save();
        // The gate opens only after this thread has been seen blocked, normally inside host.End.
        // If End returned early, the Join in Opener.Dispose would block instead and open the gate,
        // so the test cannot hang there.
        using (OnceWaiting(gate))
            host.End();
        Assert.Equal(2, LoadFromJson<Record>(FilePath)?.level);

        record.level = 3;
        gate.Set();
        record.Save();
        Assert.Equal(3, LoadFromJson<Record>(FilePath)?.level);
        Assert.Empty(host.Log);
    });

    [Fact]
    public void Every_damaged_file_is_kept_the_oldest_going_once_there_are_too_many() => Isolated.Run(host =>
    {
        var record = new Record();
        // Two more damaged files than the limit push out the two oldest. With a limit of 5, damage
        // 1 to 7 would leave numbers 3 to 7, each holding the text of the same number.
        for (int damage = 1; damage <= Storage.KeptCopies + 2; damage++)
        {
            File.WriteAllText(FilePath, $"damage {damage}");
            Assert.False(record.Load());
            // Puts a good file back between two damages, so the series also has to continue across
            // successful saves.
            record.Save();
            host.AwaitWrites();
        }

        Assert.Equal(
            Enumerable.Range(3, Storage.KeptCopies).Select(damage => $"damage {damage}"),
            Enumerable.Range(3, Storage.KeptCopies).Select(number => File.ReadAllText($"{FilePath}.{number}.corrupt")));
        // The first copy has no number and the second is number 2; these are the two that had to
        // go.
        Assert.False(File.Exists(FilePath + ".corrupt") || File.Exists(FilePath + ".2.corrupt"));
    });

    [Fact]
    public void A_copy_numbered_beyond_the_series_is_neither_counted_nor_replaced() => Isolated.Run(_ =>
    {
        // Taking the highest number plus one would overflow on this name. The series has to pass
        // over it and go on with .corrupt and .2.corrupt.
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
        // The folder has content so that the test can tell moving it aside from deleting it.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(FilePath).FullName, "inside"), "kept");
        Directory.CreateDirectory(FilePath + ".bak");
        var record = new Record { level = 5 };
        Assert.False(record.Load());
        record.Save();
        record.Save();

        host.Logged(LogType.Error, $"[Save] Error, fail to load file at {FilePath}");
        Assert.False(record.HasFailedToSave);
        // The failed load reset the level from 5 to 1, and that is what both saves wrote.
        Assert.Equal(1, LoadFromJson<Record>(FilePath)?.level);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(FilePath + ".corrupt", "inside")));
        // Listing a folder that does not exist throws, so this proves that the blocking .bak
        // folder was moved, still empty.
        Assert.Equal([], Directory.GetFileSystemEntries(FilePath + ".bak.corrupt"));

        File.Delete(FilePath + ".bak");
        // Blocks the .bak name again while .bak.corrupt is already taken, so setting it aside must
        // cope with a used name.
        Directory.CreateDirectory(FilePath + ".bak");
        record.level = 6;
        record.Save();
        Assert.Equal(6, LoadFromJson<Record>(FilePath)?.level);
    });

    [Fact]
    public void A_refused_write_is_logged_once_keeps_the_old_files_holds_the_saves_behind_it_and_is_tried_until_it_works() =>
        Isolated.Run(host =>
        {
            // A file where the record's folder should be refuses its writes as a full disk would, until it goes.
            string blocked = Path.Combine(host.DataFolder, "slots");
            File.WriteAllText(blocked, "in the way");
            var held = new Record { level = 3, saveConfig = new() { directory = "slots" } };
            var later = new Record { level = 4 };
            List<string?> told = [];
            Application.Storage.WritingChanged += told.Add;
            Application.Storage.RetryDelay = TimeSpan.FromMilliseconds(5);

            // This save cannot create its folder. The next one could be written at once, yet must
            // wait behind it to keep the order.
            held.Save();
            later.Save();
            host.Step(3);
            host.Logged(LogType.Error, $"Writing to {host.DataFolder} fails, and is tried again until it works: ");
            Assert.Single(host.Log, entry => entry.Type == LogType.Error);
            // A write that is still being retried does not count as failed, and the later record's
            // file must not exist yet.
            Assert.Equal((false, false), (held.HasFailedToSave, File.Exists(FilePath)));

            File.Delete(blocked);
            host.AwaitWrites();
            Assert.Equal((3, 4), (LoadFromJson<Record>(held.saveFileConfig.GetFilePath())?.level, LoadFromJson<Record>(FilePath)?.level));
            // Listeners hear twice, however many retries there were: once when writing starts to
            // fail and once, with null, when it works again.
            Assert.Equal(2, told.Count);
            Assert.Null(told[1]);
            host.Logged(LogType.Log, "works again");
        });

    [Fact]
    public void Links_planted_in_the_data_folder_are_never_written_through()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        Isolated.Run(host =>
        {
            using var outside = new TempFolder();
            string[] planted = ["mySave.save.tmp", "mySave.save.corrupt", "mySave.save.bak", "log.txt", "log.old.txt"];
            // Each name that the library writes under is a link to an outside file with known
            // text, so a write that followed the link would change that text.
            foreach (string name in planted)
            {
                File.WriteAllText(Path.Combine(outside.Path, name), "outside");
                File.CreateSymbolicLink(Path.Combine(host.DataFolder, name), Path.Combine(outside.Path, name));
            }

            // The target does not exist, so following this link would create it, which the check
            // on "new" would catch.
            File.CreateSymbolicLink(Path.Combine(host.DataFolder, "preferences.json.tmp"), Path.Combine(outside.Path, "new"));
            // The save itself is a link to text that is not JSON, so loading fails and resets the
            // level to the 1 expected below.
            File.CreateSymbolicLink(FilePath, Path.Combine(outside.Path, "mySave.save.tmp"));

            var record = new Record();
            record.Load();
            record.Save();
            // The second save has a file to replace, which brings the planted .bak name into play.
            record.Save();
            Preferences.SetInt("count", 1);
            Preferences.Save();
            using (var log = new LogWriter(TextWriter.Null, new Storage(host.DataFolder), maxFileBytes: 100))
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
        // The folder name ends like a numbered file, so the number must be sought in the file name
        // alone.
        string folder = Path.Combine(host.DataFolder, "slots_2030"), path = Path.Combine(folder, "a.bin");

        // A name relative to the data folder is numbered by what is there, not by what is in the working folder.
        for (int level = 0; level < 3; level++)
            Assert.True(SaveToBinary(new Record { level = level }, level == 1 ? "slots_2030/a.bin" : path, ExistingFileResolveMode.Increment));
        // Ignore leaves an existing file alone and reports false, so the folder still holds three
        // files.
        Assert.False(SaveToJson(new Record(), path, ExistingFileResolveMode.Ignore));

        Assert.Equal(3, Directory.GetFiles(folder).Length);
        Assert.Equal(0, LoadFromBinary<Record>(path)!.level);
        Assert.Equal(2, LoadFromBinary<Record>(Path.Combine(folder, "a_0002.bin"))!.level);
        Assert.Equal(Path.Combine(folder, "a_0003.bin"), FileConfiguration.CreateIterationFrom(new(path)).GetFilePath());

        SaveData.Create<Record>(new FileConfiguration(path)).Delete();
        Assert.Null(LoadFromBinary<Record>(path));
    });

    /// <summary>Opens the gate once the calling thread is seen blocked, waiting for the disk that the gate holds.</summary>
    private static Opener OnceWaiting(ManualResetEventSlim gate)
    {
        // Taken before the new thread starts; inside its lambda, CurrentThread would be the opener
        // itself.
        Thread waiter = Thread.CurrentThread;
        var opener = new Thread(() =>
        {
            while (!waiter.ThreadState.HasFlag(ThreadState.WaitSleepJoin))
                Thread.Yield();
            gate.Set();
        });
        opener.Start();
        return new(opener);
    }

    /// <summary>
    /// Joining on Dispose makes sure the opener has finished with the gate before the test goes on
    /// and disposes it.
    /// </summary>
    private readonly record struct Opener(Thread Thread) : IDisposable
    {
        public void Dispose() => Thread.Join();
    }

    /// <summary>
    /// A record with two saved fields. Hooks is a property and does not appear in the expected
    /// JSON; it lists the callbacks in the order they ran.
    /// </summary>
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
