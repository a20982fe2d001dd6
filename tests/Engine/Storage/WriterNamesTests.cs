using PlovexTools.Core.Save;
using static PlovexTools.Core.Save.SerializationManager;

namespace Tests;

/// <summary>
/// Whatever stands at a name that the writer reaches, its draft, the save, the previous copy or that copy's draft, the
/// save goes on through the storage's writer as the game uses it, the previous copy is the save before it, nothing is
/// written through a link, and what is not the game's is set aside and named.
/// </summary>
public sealed class WriterNamesTests
{
    private const string Outside = "outside";

    private static readonly string[] Names = ["draft", "save", "previous", "previous draft"];

    private static readonly string[] Things = ["leftover", "folder", "pipe", "link", "dangling link", "hard link", "changed"];

    private static string FilePath => Path.Combine(Application.DataFolder, "mySave.save");

    /// <summary>Only the save can be found changed: the other names are the writer's alone.</summary>
    public static TheoryData<string, string> Cases() => Pairs.Of(Names, Things, (name, thing) => thing != "changed" || name == "save");

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task The_writer_sets_aside_what_is_strange_at_its_names_and_saving_goes_on(string name, string thing)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes and links are Unix things here.");
        using var outside = new TempFolder();
        string target = Path.Combine(outside.Path, "target");

        // Run aside, so that a write that waits on a pipe fails the test instead of holding it.
        CancellationToken cancelled = TestContext.Current.CancellationToken;
        await Task.Run(() => Isolated.Run(host =>
        {
            var record = new Record();
            record.Load();
            for (int level = 1; level <= 2; level++)
            {
                record.level = level;
                record.Save();
                host.AwaitWrites();
            }

            string path = FilePath + name switch { "draft" => ".tmp", "save" => "", "previous" => ".bak", _ => ".bak.tmp" };
            Plant(path, thing, target);
            string? linked = File.Exists(target) ? File.ReadAllText(target) : null;
            record.level = 3;
            record.Save();
            host.AwaitWrites();

            // A save found changed, or gone, was not the game's last: the previous copy stays the one before it.
            bool isSaveLost = name == "save" && thing != "hard link";
            bool isSetAside = thing is not "leftover" and not "hard link" || (name == "save" && thing == "leftover");
            Assert.Equal(
                (3, isSaveLost ? 1 : 2, isSetAside),
                (LoadFromJson<Record>(FilePath)?.level, LoadFromJson<Record>(FilePath + ".bak")?.level, IsThere(path + ".corrupt")));
            Assert.False(IsThere(FilePath + ".tmp") || IsThere(FilePath + ".bak.tmp"), "A draft was left behind.");
            if (isSetAside)
                host.Logged(LogType.Warning, path);
            Assert.DoesNotContain(host.Log, entry => entry.Type is LogType.Error or LogType.Exception);

            // What a link or a second name reaches outside is as it was, a backup's copy of the save included.
            Assert.False(thing == "dangling link" && File.Exists(target), "A file was made outside the data folder.");
            Assert.Equal(linked, File.Exists(target) ? File.ReadAllText(target) : null);
        }), cancelled).WaitAsync(TimeSpan.FromSeconds(60), cancelled);
    }

    [Fact]
    public void A_profile_restored_from_a_backup_made_with_hard_links_reads_whole_and_its_saves_leave_the_backup_as_it_was()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Hard links are made by hand here only on Unix.");
        using var data = new TempFolder();
        using var backup = new TempFolder();
        Isolated.Launch(data.Path, host =>
        {
            host.Start();
            var record = new Record();
            record.Load();
            for (int level = 5; level <= 6; level++)
            {
                record.level = level;
                record.Save();
                host.AwaitWrites();
            }
        });

        // As a backup by links leaves it: each file has a second name in the backup.
        foreach (string file in Directory.GetFiles(data.Path))
            Assert.Equal(0, UnixFiles.MakeHardLink(file, Path.Combine(backup.Path, Path.GetFileName(file))));

        Isolated.Launch(data.Path, host =>
        {
            host.Start();
            var record = new Record();
            Assert.True(record.Load());
            Assert.Equal(6, record.level);
            record.level = 7;
            for (int save = 0; save < 2; save++)
            {
                record.Save();
                host.AwaitWrites();
            }

            Assert.DoesNotContain(host.Log, entry => entry.Type is LogType.Error or LogType.Warning);
            Assert.Equal((7, 7), (LoadFromJson<Record>(FilePath)?.level, LoadFromJson<Record>(FilePath + ".bak")?.level));
        });

        Assert.Equal([], Directory.GetFiles(data.Path, "*.corrupt"));
        Assert.Contains("\"level\":6", File.ReadAllText(Path.Combine(backup.Path, "mySave.save")), StringComparison.Ordinal);
        Assert.Contains("\"level\":5", File.ReadAllText(Path.Combine(backup.Path, "mySave.save.bak")), StringComparison.Ordinal);
    }

    private static void Plant(string path, string thing, string target)
    {
        if (thing is not "changed" and not "hard link" && File.Exists(path))
            File.Delete(path);

        switch (thing)
        {
            case "leftover":
                File.WriteAllText(path, "{\"level\":9");
                break;
            case "changed":
                File.WriteAllText(path, "garbage written over the save");
                break;
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "pipe":
                Assert.Equal(0, UnixFiles.MakePipe(path));
                break;
            case "link":
                File.WriteAllText(target, Outside);
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "hard link" when File.Exists(path):
                // A backup's second name for the file that the game wrote there.
                Assert.Equal(0, UnixFiles.MakeHardLink(path, target));
                break;
            case "hard link":
                File.WriteAllText(target, Outside);
                Assert.Equal(0, UnixFiles.MakeHardLink(target, path));
                break;
        }
    }

    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;


    private sealed class Record : ConfiguredSaveData
    {
        public int level;
    }
}
