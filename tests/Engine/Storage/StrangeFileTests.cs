/*
 * Plants something strange, such as a pipe, a link or an oversized file, at one name in a
 * temporary data folder, then has the code that uses that name run against it. The theory makes a
 * profile first when the name is a save's, Plant puts the thing there, and Read picks a route: a
 * claim, a bare log writer, or a started game through ReadInGame and ReadProfile. A target in a
 * second folder shows afterwards whether anything was written through a link. Two separate facts
 * cover a save that shares its file with its previous copy, and an exception thrown by a record's
 * own constructor.
 */
using System.Net.Sockets;
using Game;
using PlovexTools.Core.Save;
using TarnWick;
using TarnWick.Platform;
using static Tests.TestProfile;

namespace Tests;

/// <summary>
/// Whatever a careless or hostile user leaves at one of the game's names, the game goes on at once, says so in its log,
/// never writes through a link, and keeps the profile.
/// </summary>
public sealed class StrangeFileTests
{
    private const string Outside = "outside";

    /// <summary>
    /// These words are matched again in Plant and Applies. Plant has no default case, so a word it
    /// does not know would only clear the name and leave nothing strange there.
    /// </summary>
    private static readonly string[] Strange =
        ["pipe", "socket", "folder", "link", "dangling link", "hard link", "another record", "empty object", "huge file"];

    /// <summary>The names that the game reads, and the file that each row plants its strange thing at.</summary>
    private static readonly string[] Kinds =
    [
        "user.save", "player.save", "meta.save", "player.save.bak", "preferences.json", "settings.json", "leaderboards.json",
        "old preferences", ".lock", "log.txt", "log.old.txt",
    ];

    /// <summary>
    /// Of the 99 pairings Applies turns down 17: two record-only things at the seven names that are
    /// no saves, and the huge file at three.
    /// </summary>
    public static TheoryData<string, string> Cases() => Pairs.Of(Kinds, Strange, Applies);

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_strange_file_is_passed_over_at_once_and_named_in_the_log(string kind, string strange)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes, sockets and links are Unix things here.");
        using var data = new TempFolder();
        using var elsewhere = new TempFolder();
        string target = Path.Combine(elsewhere.Path, "target");
        // This must come before Plant, which copies a sibling save for "another record", and
        // ReadProfile expects the values stored here.
        if (kind.EndsWith(".save", StringComparison.Ordinal) || kind.EndsWith(".bak", StringComparison.Ordinal))
            MakeProfile(data.Path);

        // "old preferences" is a label and no file name; the folder "old" in its path is the one
        // that ReadInGame later gives to SaveUtils.
        string name = kind == "old preferences" ? Path.Combine("old", "shared_prefs", "Cocos2dxPrefsFile.xml") : kind;
        string path = Path.Combine(data.Path, name);
        // The save itself is spoiled too, so that loading has to turn to the strange previous
        // copy. With both lost, ReadProfile expects a wallet of 0 instead of 40.
        if (kind == "player.save.bak")
            File.WriteAllBytes(Path.Combine(data.Path, "player.save"), new byte[64]);
        using Socket? socket = Plant(path, strange, target, data.Path);

        // Run aside, so that a read that waits on a pipe fails the test instead of holding it.
        CancellationToken cancelled = TestContext.Current.CancellationToken;
        // The limit ends the wait with a TimeoutException, not the read, which may stay blocked on
        // its own thread. A failed assertion inside Read surfaces here as well.
        await Task.Run(() => Read(kind, strange, data.Path, path), cancelled).WaitAsync(TimeSpan.FromSeconds(60), cancelled);

        Assert.False(strange == "dangling link" && File.Exists(target), "A file was made outside the data folder.");
        // Plant writes the target only for "link" and "hard link", so the other rows have nothing
        // to compare.
        if (File.Exists(target))
            Assert.Equal(Outside, File.ReadAllText(target));
    }

    [Fact]
    public void A_write_cut_between_keeping_the_previous_copy_and_renaming_its_draft_leaves_a_save_that_reads()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The previous copy is kept by a rename there.");
        using var data = new TempFolder();
        MakeProfile(data.Path);
        string path = Path.Combine(data.Path, "player.save");
        File.Delete(path + ".bak");
        // Both names now lead to one file, which is how the disk stands after the link is made and
        // before the draft is renamed over the save.
        Assert.Equal(0, UnixFiles.MakeHardLink(path, path + ".bak"));

        Isolated.Launch(data.Path, host =>
        {
            host.Start();
            LoadSaves();
            Assert.Equal(40, TestProfile.Player.CoinWallet.Value);
            host.Logged(LogType.Log, "is also its previous copy");
            // The wallet is not changed between the saves, so the previous copy must hold 40
            // whichever of them it comes from.
            TestProfile.Player.Save();
            TestProfile.Player.Save();
        });

        Assert.Contains("\"_value\":40", File.ReadAllText(path + ".bak"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_fault_of_a_record_s_own_code_is_no_damaged_file()
    {
        Isolated.Run(host =>
        {
            string path = Path.Combine(host.DataFolder, "faulty.save");
            File.WriteAllText(path, """{"saveConfig":{"fileName":"faulty"},"part":{"value":1}}""");
            // The field initialiser makes the first Part here, which is allowed; reading "part"
            // from the file then calls for a second, which throws.
            var record = new Faulty();

            Assert.ThrowsAny<Exception>(() => record.Load());
            Assert.Equal("""{"saveConfig":{"fileName":"faulty"},"part":{"value":1}}""", File.ReadAllText(path));
            // A file set aside as damaged would leave this name behind, so its absence, with the
            // text unchanged, shows that the file was not blamed.
            Assert.False(File.Exists(path + ".corrupt"));
        });
    }

    /// <summary>Only the saves know whose record a file is, and only what is read can be too large.</summary>
    private static bool Applies(string kind, string strange) => strange switch
    {
        "another record" or "empty object" => kind.Contains(".save", StringComparison.Ordinal),
        "huge file" => kind is not ".lock" and not "log.txt" and not "log.old.txt",
        _ => true,
    };

    private static void Read(string kind, string strange, string folder, string path)
    {
        switch (kind)
        {
            case ".lock":
                Isolated.Launch(folder, host =>
                {
                    // The claim must still exclude others with something strange at .lock, so a
                    // second claim is tried while the first is held.
                    using (DataFolder.Claim(host.DataFolder))
                    {
                        var second = Assert.Throws<LaunchException>(() => DataFolder.Claim(host.DataFolder));
                        Assert.Contains("already running", second.Message, StringComparison.Ordinal);
                        host.Start();
                        host.Step();
                    }

                    host.Logged(LogType.Warning, Path.Combine(host.DataFolder, ".lock"));
                });
                return;
            case "log.old.txt":
                string current = Path.Combine(folder, "log.txt");
                // The strange thing stands at log.old.txt, so log.txt is filled close to the limit
                // of 4096 bytes; the new line must still end up last in it.
                File.WriteAllText(current, new string('x', 4000));
                using (var log = new LogWriter(TextWriter.Null, new Storage(folder), maxFileBytes: 4096))
                    log.Write(new(LogType.Log, "the line", ""));
                Assert.EndsWith("the line", File.ReadAllText(current).TrimEnd(), StringComparison.Ordinal);
                return;
            case "log.txt":
                // The notice about log.txt is looked for in the console's text, so this case needs
                // a writer that can be read back.
                var console = new StringWriter();
                using (var log = new LogWriter(console, new Storage(folder), maxFileBytes: 4096))
                    log.Write(new(LogType.Log, "the line", ""));
                Assert.EndsWith("the line", File.ReadAllText(path).TrimEnd(), StringComparison.Ordinal);
                // A second name is the mark of a backup made with links: the log is copied apart from it, not set aside.
                Assert.Contains(strange == "hard link" ? $"{path} had 2 names" : $"was at {path}", console.ToString(), StringComparison.Ordinal);
                return;
            default:
                Isolated.Launch(folder, host =>
                {
                    host.Start();
                    ReadInGame(kind, host, path);
                });
                return;
        }
    }

    private static void ReadInGame(string kind, HeadlessHost host, string path)
    {
        switch (kind)
        {
            case "preferences.json":
                Assert.Equal(0, Preferences.GetInt("count"));
                Preferences.SetInt("count", 2);
                Assert.True(Preferences.TrySave());
                host.Logged(LogType.Error, $"Could not read {path}");
                // File.Exists is false for a folder and for a link whose target is missing, so
                // each of these needs its own check.
                Assert.True(File.Exists(path + ".corrupt") || Directory.Exists(path + ".corrupt") || IsLink(path + ".corrupt"));
                break;
            case "settings.json":
                Assert.Empty(DesktopSettings.Load(path).Remote);
                host.Logged(LogType.Warning, $"Ignoring {path}");
                break;
            case "leaderboards.json":
                var book = new ScoreBook(path);
                Assert.Empty(book.Top("level"));
                // Starting from null makes the test fail when the callback is never called, as
                // well as when it reports false.
                bool? isKept = null;
                book.Add("level", new(5, new DateOnly(2030, 1, 15)), kept => isKept = kept);
                host.AwaitWrites();
                Assert.True(isKept);
                host.Logged(LogType.Error, $"Could not read {path}");
                break;
            case "old preferences":
                SaveUtils.LegacyFolder = Path.Combine(host.DataFolder, "old");
                SaveUtils.Initialise();
                Assert.Contains(host.Log, entry => entry.Type == LogType.Error && entry.Message.Contains("player prefs", StringComparison.Ordinal));
                break;
            default:
                ReadProfile(kind, host, path);
                break;
        }
    }

    /// <summary>The damaged save comes back from its previous copy, and that copy outlasts the saves that follow.</summary>
    private static void ReadProfile(string kind, HeadlessHost host, string path)
    {
        LoadSaves();
        bool isLost = kind == "player.save.bak";
        // Only the player's record can lose its value: the "player.save" row gives (3, 40, Uzi)
        // and the "player.save.bak" row (3, 0, Uzi).
        Assert.Equal(
            (3, isLost ? 0 : 40, GunType.Uzi),
            (User.SessionCount, TestProfile.Player.CoinWallet.Value, Meta.EquippedGun));
        // The colon after the path keeps an error about "player.save.bak" from being counted as
        // one about "player.save".
        Assert.Single(host.Log, entry => entry.Type == LogType.Error && entry.Message.Contains($"{path}:", StringComparison.Ordinal));

        foreach (SaveData record in SaveMaster.Saves)
            record.Save();

        string save = isLost ? path[..^".bak".Length] : path;
        Assert.Equal(isLost ? 0 : 40, Stored<PlayerSave>().CoinWallet.Value);
        // The name inside the copy must be the record's own; had the planted "another record" been
        // kept as the previous copy, it would hold a different one.
        if (!isLost)
            Assert.Contains($"\"fileName\":\"{Path.GetFileNameWithoutExtension(save)}\"", File.ReadAllText(save + ".bak"), StringComparison.Ordinal);
    }

    /// <summary>Saved twice, so that each previous copy holds the same profile as its file.</summary>
    private static void MakeProfile(string folder) => Isolated.Launch(folder, host =>
    {
        // The values 3, 40 and Uzi set below are repeated in ReadProfile's expectations and must
        // change together with them.
        host.Start();
        LoadSaves();
        User.SessionCount = 3;
        TestProfile.Player.CoinWallet.Set(40);
        Meta.EquippedGun = GunType.Uzi;
        for (int round = 0; round < 2; round++)
        {
            foreach (SaveData record in SaveMaster.Saves)
                record.Save();
            // The first round has to be on disk before the second starts, so that there is a
            // written save to keep as the previous copy.
            host.AwaitWrites();
        }
    });

    /// <summary>A socket's file lasts as long as the socket.</summary>
    private static Socket? Plant(string path, string strange, string target, string folder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Pipes, sockets and links cannot be made at a name that is taken, so the profile's own
        // file goes first.
        if (File.Exists(path))
            File.Delete(path);

        switch (strange)
        {
            case "pipe":
                Assert.Equal(0, UnixFiles.MakePipe(path));
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                // The caller owns the socket and holds it until the test ends.
                return socket;
            case "folder":
                // With something inside, the folder can be neither removed by a plain delete nor
                // replaced by a rename.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "link":
                File.WriteAllText(target, Outside);
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                // The target is deliberately not made: if it exists later, something wrote through
                // the link.
                File.CreateSymbolicLink(path, target);
                break;
            case "hard link":
                File.WriteAllText(target, Outside);
                Assert.Equal(0, UnixFiles.MakeHardLink(target, path));
                break;
            case "another record":
                // The copy is a well-formed save of the wrong record: "meta.save" receives the
                // user's, and the other saves receive meta's.
                string other = Path.GetFileName(path).StartsWith("meta", StringComparison.Ordinal) ? "user.save" : "meta.save";
                File.Copy(Path.Combine(folder, other), path);
                break;
            case "empty object":
                File.WriteAllText(path, "{}");
                break;
            case "huge file":
                // One byte over the limit is the smallest size that is too large, and SetLength
                // reaches it without writing the contents.
                using (FileStream file = File.Create(path))
                    file.SetLength(Storage.SaveBytes + 1);
                break;
        }

        return null;
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;


    private sealed class Faulty : ConfiguredSaveData
    {
        public Part part = new();

        public Faulty() => saveConfig = new() { fileName = "faulty" };
    }

    /// <summary>Stands for a record type whose own code is wrong: it cannot be made twice.</summary>
    private sealed class Part
    {
        /// <summary>
        /// The count is static and nothing resets it, so making another Faulty after the first
        /// would throw in its constructor, before Load is reached.
        /// </summary>
        private static int _made;

        public int value = 1;

        public Part()
        {
            if (++_made > 1)
                throw new InvalidOperationException("A fault in the record's own code.");
        }
    }
}
