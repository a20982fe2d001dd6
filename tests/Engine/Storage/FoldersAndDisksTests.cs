using PlovexTools.Core.Save;
using static PlovexTools.Core.Save.SerializationManager;

namespace Tests;

/// <summary>
/// The storage below its own folder: a link in the place of a subfolder leads nowhere, what it sets aside is removed only
/// when it is a file of its own, and a disk that refuses hard links still keeps a whole save at both names.
/// </summary>
public sealed class FoldersAndDisksTests
{
    private const string Outside = "outside";

    private static readonly string[] Actions = ["read", "write", "delete", "set aside"];

    private static readonly string[] Places = ["slots", "slots/inner", "dangling slots"];

    public static TheoryData<string, string> Cases() => Pairs.Of(Actions, Places, (_, _) => true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_link_in_the_place_of_a_subfolder_is_never_followed(string action, string place)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links are made by hand here only on Unix.");
        using var data = new TempFolder();
        using var outside = new TempFolder();
        string linked = place == "dangling slots" ? "slots" : place;
        string target = Path.Combine(outside.Path, "target");
        if (place != "dangling slots")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(target).FullName, "a.save"), Outside);
        Directory.CreateDirectory(Path.Combine(data.Path, Path.GetDirectoryName(linked)!));
        File.CreateSymbolicLink(Path.Combine(data.Path, linked), target);
        var storage = new Storage(data.Path);
        string path = Path.Combine(linked, "a.save");

        switch (action)
        {
            case "read":
                Assert.Throws<RefusedFileException>(() => storage.Read(path, Storage.SaveBytes));
                break;
            case "write":
                // The link is set aside, and the save goes into a folder of the storage's own.
                Assert.Null(storage.WriteNow(path, "saved"));
                Assert.Equal("saved"u8.ToArray(), storage.Read(path, Storage.SaveBytes));
                Assert.Equal(target, new FileInfo(Path.Combine(data.Path, linked + ".corrupt")).LinkTarget);
                break;
            case "delete":
                Assert.Throws<RefusedFileException>(() => storage.DeleteNow(path));
                break;
            default:
                Assert.Throws<RefusedFileException>(() => storage.SetAside(path));
                break;
        }

        string[] reached = Directory.Exists(target) ? Directory.GetFileSystemEntries(target) : [];
        Assert.Equal(place == "dangling slots" ? [] : [Path.Combine(target, "a.save")], reached);
        Assert.Equal(place == "dangling slots" ? null : Outside, reached.Length == 0 ? null : File.ReadAllText(reached[0]));
    }

    [Fact]
    public void A_record_in_a_linked_subfolder_is_saved_in_the_data_folder_and_not_where_the_link_leads()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links are made by hand here only on Unix.");
        using var outside = new TempFolder();
        string target = outside.Path;
        Isolated.Run(host =>
        {
            File.CreateSymbolicLink(Path.Combine(Application.DataFolder, "slots"), target);
            Assert.True(SaveToJson(new Slot { level = 4 }, "slots/one.save"));
            Assert.Equal(4, LoadFromJson<Slot>("slots/one.save")?.level);
            Assert.True(Directory.Exists(Path.Combine(Application.DataFolder, "slots")));
            host.AwaitWrites();
            host.Logged(LogType.Warning, "slots");
        });
        Assert.Equal([], Directory.GetFileSystemEntries(target));
    }

    [Fact]
    public void Setting_aside_removes_only_the_oldest_of_its_files_and_keeps_a_folder_that_was_set_aside()
    {
        using var data = new TempFolder();
        var storage = new Storage(data.Path);
        string profile = Path.Combine(data.Path, "user.save", "profile.json");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.GetDirectoryName(profile)!).FullName, "profile.json"), "another program's");
        storage.SetAside("user.save");
        for (int damage = 1; damage <= Storage.KeptCopies + 2; damage++)
        {
            File.WriteAllText(Path.Combine(data.Path, "user.save"), $"damage {damage}");
            storage.SetAside("user.save");
        }

        Assert.Equal("another program's", File.ReadAllText(Path.Combine(data.Path, "user.save.corrupt", "profile.json")));
        Assert.Equal(
            Enumerable.Range(3, Storage.KeptCopies).Select(damage => $"damage {damage}"),
            Enumerable.Range(4, Storage.KeptCopies).Select(number => File.ReadAllText(Path.Combine(data.Path, $"user.save.{number}.corrupt"))));
        Assert.Equal(Storage.KeptCopies + 1, Directory.GetFileSystemEntries(data.Path, "user.save*").Length);
    }

    /// <summary>Errors of a link as a FAT disk, a network disk and a failing disk give them.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(95, true)]
    [InlineData(5, false)]
    public void A_disk_without_hard_links_keeps_a_whole_previous_copy_and_says_so_once(int error, bool refusesLinks)
    {
        Assert.SkipWhen(!OperatingSystem.IsLinux(), "The error numbers are Linux's.");
        Isolated.Run(host =>
        {
            var record = new Slot();
            for (int level = 1; level <= 5; level++)
            {
                // From the third save on, each one meets the disk's refusal.
                if (level == 3)
                    Application.Storage.HardLink = (_, _) => error;
                record.level = level;
                record.Save();
                host.AwaitWrites();
            }

            string file = Path.Combine(Application.DataFolder, "mySave.save");
            Assert.Equal((5, refusesLinks ? 4 : 1), (LoadFromJson<Slot>(file)?.level, LoadFromJson<Slot>(file + ".bak")?.level));
            Assert.False(File.Exists(file + ".bak.tmp"), "The previous copy's draft was left behind.");
            int said = host.Log.Count(entry => entry.Message.Contains("refuses a second name", StringComparison.Ordinal));
            int failed = host.Log.Count(entry => entry.Message.Contains("could not be kept", StringComparison.Ordinal));
            Assert.Equal(refusesLinks ? (1, 0) : (0, 3), (said, failed));
        });
    }

    /// <summary>
    /// A FAT disk numbers a file anew once the system has forgotten it, and a sync tool may write the same bytes again: the
    /// save is still the one that the game wrote, so it becomes the previous copy and nothing is set aside.
    /// </summary>
    [Fact]
    public void A_save_given_a_new_number_with_the_same_bytes_is_still_the_one_that_the_game_wrote() => Isolated.Run(host =>
    {
        var record = new Slot { level = 1 };
        record.Save();
        host.AwaitWrites();
        string file = Path.Combine(Application.DataFolder, "mySave.save");
        File.Copy(file, file + ".copy");
        File.Move(file + ".copy", file, overwrite: true);

        record.level = 2;
        record.Save();
        host.AwaitWrites();
        Assert.Equal((2, 1), (LoadFromJson<Slot>(file)?.level, LoadFromJson<Slot>(file + ".bak")?.level));
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.corrupt"));
    });

    private sealed class Slot : ConfiguredSaveData
    {
        public int level;
    }
}
