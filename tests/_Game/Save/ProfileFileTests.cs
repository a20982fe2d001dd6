/*
 * Checks the three profile files, user, player and meta: their exact text, how they survive a
 * restart, and how damaged, impossible or older content is handled. Many tests call Play to write
 * a known profile, change the files by hand, then launch again on the same folder and look at the
 * live records, the log and the files left behind. A record is saved as name.save, its previous
 * copy as .bak, and unreadable content is kept as .corrupt. Record, Entries and Damaged build the
 * expected and the broken texts.
 */
using System.Globalization;
using System.Text;
using Game;
using PlovexTools.Core.Save;
using static Tests.TestProfile;

namespace Tests;

public sealed class ProfileFileTests : IDisposable
{
    /// <summary>
    /// The order is relied on: the first two are the records that one test expects unchanged, and
    /// the damage test borrows the next name's file.
    /// </summary>
    private static readonly string[] Names = ["user", "player", "meta"];

    /// <summary>
    /// The test runner creates the class anew for each case, so cases do not share this folder,
    /// while the launches within one case do.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_new_profile_has_exactly_these_files() => Isolated.Run(host =>
    {
        // The clock's own offset, so that the test reads the same in every zone.
        string now = host.WallClock.ToString("yyyy-MM-dd'T'HH:mm:ss.fffffffzzz", CultureInfo.InvariantCulture);
        LoadSaves();
        SaveAll();
        // Saving may finish later, so the files are read only after the writes are done.
        host.AwaitWrites();

        Assert.Equal(
            Record("user", $$"""
                "SessionCount":0,"LastTimePlayed":{"sDate":"{{now}}"},"FirstTimePlayed":{"sDate":""},
                "GameOptions":{"IsSoundMuted":false,"IsMusicMuted":false,"HapticsEnabled":true},"LastPromotionSeen":0,
                "SocialRewardState":{"PlovexFBClaimed":false,"PlovexINClaimed":false,
                "DravikFBClaimed":false,"DravikINClaimed":false}
                """),
            Read("user"));
        Assert.Equal(
            Record("player", """
                "LevelProgression":{"_current":0,"_toLoad":0,"_attemptCount":0,"_loopCount":0},
                "BossProgression":{"BossKillCount":0,"BlackListIndex":0,"BlackListBossIndex":0,"RewardOwedForKill":0},
                "CoinWallet":{"maxValue":-1,"_value":0,"_totalCollected":0},
                "Achievements":{"Headshot":0,"GamePlayed":0,"BulletShot":0,"DaysPlayed":0},
                "Score":0,"BestScore":0,"FailCount":0,"GameOverCount":0,"RealFailCount":0
                """),
            Read("player"));
        // Loading alone gives no starters: nothing is purchased here and the completed count is
        // still -1.
        Assert.Equal(
            Record("meta", $$"""
                "GunInventory":{"_items":[{{Entries<GunType>(72)}}]},"EquippedGun":0,
                "OutfitInventory":{"_items":[{{Entries<OutfitType>(63)}}]},"EquippedOutfit":0,
                "DailyReward":{"LastClaimed":{"sDate":"{{now}}"},"CompletedCount":-1,"Day":1,
                "HasFinalReward":false,"FinalReward":0},"RateCountdown":10,"RatingDone":false,
                "SecondBestGunDamage":0,"BestGunIncreaser":0,"OutfitBonusMachineCooldown":0,"AlreadyUseBonusMachine":false,
                "RewardPaidForKill":0
                """),
            Read("meta"));
        // A first save leaves no previous copy and no temporary file beside the records.
        Assert.Equal(3, Directory.GetFileSystemEntries(host.DataFolder).Length);
        Assert.Empty(host.Log);

        // Decoding the raw bytes keeps a byte order mark visible, which File.ReadAllText would
        // strip, so a file with one would fail.
        string Read(string name) => Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(host.DataFolder, name + ".save")));
    });

    [Fact]
    [LaunchesGame]
    public void A_restart_reads_the_profile_back_and_repairs_nothing()
    {
        Play();
        string[] before = Array.ConvertAll(Names, Text);

        Isolated.Launch(_folder.Path, host =>
        {
            host.StartWithProfile();
            Assert.Equal((3, 40, GunType.Uzi), (User.SessionCount, TestProfile.Player.CoinWallet.Value, Meta.EquippedGun));
            Assert.Empty(host.Log);
            // Writes the records back just as they were read, so that the comparison at the end
            // also covers writing.
            SaveAll();

            // The purchase reaches the file without a further call to SaveAll.
            Meta.GunInventory.Purchase(GunType.Awp);
            host.Logged(LogType.Log, "New gun bought, best gun increaser 7");
            Assert.True(Stored<MetaSave>().GunInventory.IsPurchased(GunType.Awp));
        });

        // The meta record is left out because the purchase above changed it.
        Assert.Equal(before[..2], Array.ConvertAll(Names[..2], Text));
    }

    [Theory]
    [LaunchesGame]
    [InlineData("empty")]
    [InlineData("zeros")]
    [InlineData("truncated")]
    [InlineData("binary")]
    [InlineData("wrongly typed")]
    [InlineData("another record")]
    [InlineData("an empty object")]
    public void A_damaged_record_comes_back_from_its_previous_copy_one_save_behind(string damage)
    {
        // Play writes 3 sessions, 40 coins and the Uzi. The launch below saves 4, 50 and the
        // Silencer over them, which turns Play's files into the previous copies.
        Play();
        Isolated.Launch(_folder.Path, host =>
        {
            host.StartWithProfile();
            User.SessionCount = 4;
            TestProfile.Player.CoinWallet.Set(50);
            Meta.EquippedGun = GunType.Silencer;
            SaveAll();
        });

        foreach (string name in Names)
        {
            string good = Text(name), path = PathOf(name);
            // The next name, wrapping round at the end: user receives the player file and meta
            // receives the user file. Such content is valid JSON and is refused only because it
            // names another record.
            byte[] bad = damage == "another record"
                ? File.ReadAllBytes(PathOf(Names[(Array.IndexOf(Names, name) + 1) % Names.Length]))
                : Damaged(good, damage);
            File.WriteAllBytes(path, bad);

            Isolated.Launch(_folder.Path, host =>
            {
                host.StartWithProfile();

                host.Logged(LogType.Error, $"[Save] Error, fail to load file at {path}");
                host.Logged(LogType.Warning, $"[Save] {path} is restored from its previous copy {path}.bak");
                // Only the damaged record falls back by one save; the other two keep their latest
                // values.
                Assert.Equal(name == "user" ? 3 : 4, User.SessionCount);
                Assert.Equal(name == "player" ? 40 : 50, TestProfile.Player.CoinWallet.Value);
                Assert.Equal(name == "meta" ? GunType.Uzi : GunType.Silencer, Meta.EquippedGun);
            });

            // The damaged bytes are kept exactly, and the previous copy still holds a good record
            // after it has been used.
            Assert.Equal(bad, File.ReadAllBytes(path + ".corrupt"));
            Assert.Contains($"\"fileName\":\"{name}\"", File.ReadAllText(path + ".bak"), StringComparison.Ordinal);
            // Puts the folder back in order, since the next round expects only its own record to
            // be damaged.
            File.Delete(path + ".corrupt");
            File.WriteAllText(path, good);
        }
    }

    [Fact]
    public void A_record_whose_file_and_previous_copy_are_both_damaged_starts_afresh_and_keeps_both()
    {
        Play();
        // Two different kinds of damage, so that the files set aside can be told apart at the end.
        byte[] bad = Damaged(Text("player"), "zeros"), badBefore = Damaged(Text("player"), "truncated");
        File.WriteAllBytes(PathOf("player"), bad);
        File.WriteAllBytes(PathOf("player") + ".bak", badBefore);

        Isolated.Launch(_folder.Path, host =>
        {
            host.StartWithProfile();
            // Only the player record starts from nothing; the session count and the Uzi come from
            // the other two.
            Assert.Equal((0, 3), (TestProfile.Player.CoinWallet.Value, User.SessionCount));
            Assert.True(Meta.GunInventory.IsPurchased(GunType.Uzi));
        });

        Assert.Equal(bad, File.ReadAllBytes(PathOf("player") + ".corrupt"));
        Assert.Equal(badBefore, File.ReadAllBytes(PathOf("player") + ".bak.corrupt"));
    }

    /// <summary>
    /// The third value is what Play leaves in the file, the fourth is put in its place and the last
    /// is what the start must make of it. Gun 72, for example, is one past the last and becomes 0,
    /// while day 6 is held at 5.
    /// </summary>
    [Theory]
    [LaunchesGame]
    [InlineData("user", "LastPromotionSeen", "0", "-4", "0")]
    [InlineData("player", "_toLoad", "0", "-1", "0")]
    [InlineData("player", "_current", "0", "2147483647", "1000000000")]
    [InlineData("player", "BlackListIndex", "0", "3", "2")]
    [InlineData("player", "BlackListBossIndex", "0", "4", "3")]
    [InlineData("player", "_value", "40", "-40", "0")]
    [InlineData("meta", "EquippedGun", "5", "72", "0")]
    [InlineData("meta", "EquippedOutfit", "0", "-1", "0")]
    [InlineData("meta", "Day", "1", "6", "5")]
    [InlineData("meta", "FinalReward", "7", "99", "0")]
    public void An_impossible_value_is_repaired_and_the_rest_kept(string name, string key, string good, string bad, string mended)
    {
        Play();
        // Taken before the file is changed. It holds the mended value, or the untouched text for
        // the other two records.
        string[] expected = Array.ConvertAll(Names, other => other == name ? With(Text(name), mended) : Text(other));
        File.WriteAllText(PathOf(name), With(Text(name), bad));

        string warning = Isolated.Measure(_folder.Path, host =>
        {
            host.StartWithProfile();
            // Exactly one warning: a single bad value must not set off other repairs.
            return Assert.Single(host.Log, entry => entry.Type == LogType.Warning).Message;
        });

        Assert.Contains($"{bad} becomes", warning, StringComparison.Ordinal);
        // The files are compared after the run, so the repair has to be written to disk and not
        // only made in memory.
        Assert.Equal(expected, Array.ConvertAll(Names, Text));

        // Replaces the key together with its present value. If Play wrote something else the text
        // would stay as it was, and the missing warning would fail the test.
        string With(string text, string value) =>
            text.Replace($"\"{key}\":{good}", $"\"{key}\":{value}", StringComparison.Ordinal);
    }

    [Fact]
    [LaunchesGame]
    public void A_ragged_inventory_gets_one_entry_a_type_and_keeps_what_is_owned()
    {
        // Type 5 appears twice and is owned in only one entry, and 99 is no gun. The repair must
        // merge the pair into one owned Uzi, drop 99 and add the missing types in enum order.
        File.WriteAllText(PathOf("meta"), """
            {"GunInventory":{"_items":[
                {"<Type>k__BackingField":5},
                {"<Type>k__BackingField":99,"<IsPurchased>k__BackingField":true},
                {"<Type>k__BackingField":5,"<IsPurchased>k__BackingField":true}]}}
            """);

        Isolated.Launch(_folder.Path, host =>
        {
            host.StartWithProfile();
            host.Logged(LogType.Warning, "GunType inventory");
            Assert.Equal(Enum.GetValues<GunType>(), Meta.GunInventory.GetAllItems().Select(item => item.Type));
            Assert.Equal(GunType.Uzi, Assert.Single(MetaUtils.GetPurchasedGuns()).Type);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    public void Dates_of_an_older_file_read_in_the_language_that_wrote_them_and_in_any_other_after(string culture)
    {
        // As the older version wrote the host's first clock: the culture's short date and long time.
        string old = new DateTime(2030, 1, 15, 12, 0, 0).ToString(CultureInfo.GetCultureInfo(culture));
        // Three dollar signs make triple braces the placeholder, so the braces of the JSON can
        // stand as they are.
        File.WriteAllText(PathOf("user"), $$$"""{"SessionCount":1,"FirstTimePlayed":{"sDate":"{{{old}}}"}}""");
        File.WriteAllText(PathOf("meta"), $$$"""{"DailyReward":{"LastClaimed":{"sDate":"{{{old}}}"},"CompletedCount":0}}""");

        // The first run uses the culture that wrote the dates: two hours on, no day has passed and
        // nothing can be claimed.
        Assert.Equal("0 False", Played(_folder.Path, culture, hoursLater: 2));
        // That run must have rewritten both dates in a form that does not depend on the culture,
        // which lets the next one read them under dz-BT.
        Assert.All((string[])["user", "meta"], name => Assert.DoesNotContain(old, Text(name), StringComparison.Ordinal));
        Assert.Equal("1 True", Played(_folder.Path, "dz-BT", hoursLater: 26));

        static string Played(string folder, string culture, int hoursLater) => Isolated.Measure(folder, host =>
        {
            // Set before the saves are loaded, because an older date can only be read in the
            // culture it was written in.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            host.WallClock += TimeSpan.FromHours(hoursLater);
            host.Start();
            LoadSaves();
            string seen = $"{(Time.WallClock - User.FirstTimePlayed.Get()).Days} {Meta.DailyReward.IsAvailableToClaim()}";
            User.Save();
            Meta.Save();
            host.AwaitWrites();
            return seen;
        });
    }

    [Fact]
    public void A_claim_date_from_another_culture_is_stamped_anew_once()
    {
        File.WriteAllText(PathOf("meta"), """{"DailyReward":{"LastClaimed":{"sDate":"le 15 janvier"},"CompletedCount":0}}""");

        // The unreadable date is replaced by the time of this run, so a full day must pass first.
        // CanClaim never saves, yet the second run can claim after 25 hours, so the new stamp must
        // have been stored by the first and not renewed.
        Assert.False(CanClaim(_folder.Path, hoursLater: 0));
        Assert.True(CanClaim(_folder.Path, hoursLater: 25));

        static bool CanClaim(string folder, int hoursLater) => Isolated.Measure(folder, host =>
        {
            host.WallClock += TimeSpan.FromHours(hoursLater);
            host.Start();
            LoadSaves();
            return Meta.DailyReward.IsAvailableToClaim();
        });
    }

    [Fact]
    [LaunchesGame]
    public void A_file_that_names_another_place_is_set_aside_and_nothing_is_written_there()
    {
        // The file claims to be saved under another name. It is refused as a whole, so the best
        // score of 9 is lost as well.
        File.WriteAllText(PathOf("player"), """{"saveConfig":{"fileName":"elsewhere"},"Score":-1,"BestScore":9}""");

        Isolated.Launch(_folder.Path, host =>
        {
            host.StartWithProfile();
            host.Logged(LogType.Error, "It is the file of another record");
            Assert.Equal(0, TestProfile.Player.BestScore);
        });

        Assert.False(File.Exists(PathOf("elsewhere")));
        Assert.Contains("elsewhere", File.ReadAllText(PathOf("player") + ".corrupt"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_that_is_not_listed_is_reported_at_every_call() => Isolated.Run(host =>
    {
        LoadSaves();

        // Both calls give null and log the message again; it is not reported only once.
        Assert.Null(SaveMaster.GetSave<ProfileRecord>());
        Assert.Null(SaveMaster.GetSave<ProfileRecord>());
        Assert.Equal(2, host.Log.Count(entry => entry.Message == "Missing save ProfileRecord"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tracker_saves_on_pause_and_quit_when_it_is_set_to(bool autoSave) => Isolated.Run(host =>
    {
        LoadSaves();
        // Stores the start time, which is what the file still holds later if the tracker does not
        // save.
        User.Save();
        DateTime start = Time.WallClock;
        UserTracker tracker = new GameObject("Tracker").Add(new UserTracker { _autoSaveWhenAppLoseFocus = autoSave });
        // One step is ten seconds.
        host.FrameSeconds = 10;

        host.Step();
        Assert.Equal((true, 10), (tracker.IsUserActive, tracker.ActivityDuration));
        MainLoop.SetPaused(true);
        host.Step();
        // The session counts on through the pause, the paused step counts as inactivity, and the
        // activity starts again from 0.
        Assert.Equal((20, 10, 0), (tracker.SessionDuration, tracker.InactivityDuration, tracker.ActivityDuration));
        MainLoop.SetPaused(false);
        Assert.True(tracker.IsUserActive);
        // The pause came after one step, so an automatic save is stamped 10 seconds after the
        // start, and without one the first stamp remains.
        Assert.Equal(start.AddSeconds(autoSave ? 10 : 0), Stored<UserSave>().LastTimePlayed.Get());

        DateTime storedAtQuit = default;
        // Reads the file inside the event, which shows that the save on quitting is done before
        // subscribers are told.
        tracker.OnPlayerQuitApp += () => storedAtQuit = Stored<UserSave>().LastTimePlayed.Get();
        MainLoop.Quit();
        Assert.Equal(start.AddSeconds(autoSave ? 20 : 0), storedAtQuit);
    });

    /// <summary>
    /// The last case serves "wrongly typed"; "another record" is handled by the caller. Multiplying
    /// by 37, an odd number, modulo 256 gives all the byte values once, so that text is not valid
    /// UTF-8.
    /// </summary>
    private static byte[] Damaged(string good, string damage) => damage switch
    {
        "empty" => [],
        "zeros" => new byte[good.Length],
        "truncated" => Encoding.UTF8.GetBytes(good[..^20]),
        "binary" => [.. Enumerable.Range(0, 256).Select(value => (byte)(value * 37))],
        "an empty object" => "{}"u8.ToArray(),
        _ => Encoding.UTF8.GetBytes(QuoteLastValue(good)),
    };

    /// <summary>
    /// Turns the last value into a string, so {"a":{"b":5}} becomes {"a":{"b":"5"}}. The closing
    /// quote goes in first, behind the value, so the position of the last colon still holds for the
    /// opening one.
    /// </summary>
    private static string QuoteLastValue(string json) =>
        json.Insert(json.TrimEnd('}').Length, "\"").Insert(json.LastIndexOf(':') + 1, "\"");

    /// <summary>
    /// Adds the common head and the closing brace. Line breaks in the fields are removed without a
    /// space, so a line must carry its own comma.
    /// </summary>
    private static string Record(string name, string fields) =>
        $$"""{"_version":0,"saveConfig":{"directoryMode":0,"directory":"","fileName":"{{name}}","fileExtension":"save"},"""
        + fields.ReplaceLineEndings("") + "}";

    /// <summary>
    /// Relies on the enum running from 0 to count - 1 without gaps. The line breaks inside an entry
    /// go when Record strips them.
    /// </summary>
    private static string Entries<T>(int count)
        where T : struct, Enum => string.Join(',', Enumerable.Range(0, count).Select(value => $$"""
            {"<Name>k__BackingField":"{{Enum.GetName(typeof(T), value)}}","<Type>k__BackingField":{{value}},
            "<IsPurchased>k__BackingField":false,"<IsNew>k__BackingField":false}
            """));

    /// <summary>
    /// Saves the listed records whether or not they have changed, and does not wait for the writes.
    /// </summary>
    private static void SaveAll()
    {
        foreach (SaveData record in SaveMaster.Saves)
            record.Save();
    }

    /// <summary>
    /// The starting point for most tests here, whose expected numbers depend on these values: 3
    /// sessions, 40 coins and the Uzi both owned and equipped.
    /// </summary>
    private void Play() => Isolated.Launch(_folder.Path, host =>
    {
        host.StartWithProfile();
        User.SessionCount = 3;
        TestProfile.Player.CoinWallet.GainCurrency(40);
        Meta.GunInventory.Purchase(GunType.Uzi);
        Meta.EquippedGun = GunType.Uzi;
        SaveAll();
    });

    private string PathOf(string name) => Path.Combine(_folder.Path, name + ".save");

    private string Text(string name) => File.ReadAllText(PathOf(name));
}
