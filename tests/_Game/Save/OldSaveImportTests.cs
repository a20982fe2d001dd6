/*
 * Checks the import of progress left by an older version of the game: an XML file of enciphered
 * preferences and an enciphered JSON shop file. Preferences builds the first, WriteOldFiles puts
 * both into the data folder with the settings that locate them, and Import then loads the saves
 * and databases and runs the import directly. Tests that need a real start call GameDriver
 * instead, often over several launches that share one folder. The cipher key is static state: it
 * must be set while the files are made, and WriteOldFiles changes it afterwards so that the import
 * has to take it from the settings.
 */
using System.Globalization;
using Game;
using Menus;
using Playtest;
using TarnWick.Content;
using static Tests.TestProfile;

namespace Tests;

public sealed class OldSaveImportTests
{
    /// <summary>
    /// Numbers below 10000 are old gun indices and the rest are outfits plus 10000. Index 4 is gun
    /// 0, 2 is gun 3 and 19 is gun 27, while 73 and 10063 are one past the last gun and outfit. The
    /// old blacklist index counts from 1, so 3 becomes 2, and the one defeated enemy gives boss
    /// index 1.
    /// </summary>
    private const string Shop = """
        {"puritems":[4,2,19,73,10000,10012,10063],"purisnotnew":[4],"blacklist_index":3,
         "blacklist_items":[{"enemy_type":20009,"enemy_defeated":true},{"enemy_type":20010,"enemy_defeated":false}]}
        """;

    [Theory]
    [InlineData("00000000000000000000000000000000", "0000000000000000", "41EA3A0A94BAA940")]
    [InlineData("00112233445566778899AABBCCDDEEFF", "0102030405060708", "DEB1C0A27E745DB3")]
    [InlineData("00112233445566778899AABBCCDDEEFF", "0123456789ABCDEF", "126C6B92C0653A3E")]
    public void The_cipher_agrees_with_the_published_vectors(string keyDigits, string plain, string enciphered)
    {
        // Eight hex digits make one 32-bit word, so 32 digits give the four words of the key.
        uint[] key = [.. keyDigits.Chunk(8).Select(word => Convert.ToUInt32(new string(word), 16))];
        byte[] block = Convert.FromHexString(plain);

        // Works in place: the same array holds the enciphered bytes and then, after Decrypt, the
        // plain ones again.
        SPEncryption.Encrypt(block, key);
        Assert.Equal(enciphered, Convert.ToHexString(block));
        SPEncryption.Decrypt(block, key);
        Assert.Equal(plain, Convert.ToHexString(block));
    }

    [Fact]
    public void Only_the_first_block_of_a_text_is_enciphered()
    {
        const string ZeroBlock = "OBYKNKKKTEVKUJOA";
        // Ten characters need two blocks of eight, so the second is padded, and a block becomes 16
        // letters.
        Assert.Equal(ZeroBlock + "OBZPKAKAKAKAKAKA", SPEncryption.EncryptString("\0\0\0\0\0\0\0\0A\u00FF"));
        // Reading stops at the first zero character, so what follows it does no harm.
        Assert.Equal("abc", SPEncryption.DecryptString(SPEncryption.EncryptString("abc\0d\u00FF")));
        // A character beyond ASCII before the end empties the whole text, not just its own place.
        Assert.Equal("", SPEncryption.DecryptString(SPEncryption.EncryptString("a longer caf\u00E9")));
        // Text that is not in enciphered form comes back as it is.
        Assert.Equal("125", SPEncryption.DecryptString("125"));
    }

    [Theory]
    [LaunchesGame]
    [InlineData("1.6.1", true)]
    [InlineData("1.10", true)]
    [InlineData("1.6.0.1", false)]
    [InlineData("1.5.9", false)]
    [InlineData("1.x.9", false)]
    public void Only_a_later_version_imports(string version, bool imports) => Isolated.Launch(host =>
    {
        Import(host, Preferences(("coins", "120")), shop: null, version);
        Assert.Equal(imports ? 120 : 0, TestProfile.Player.CoinWallet.Value);
    });

    [Fact]
    [LaunchesGame]
    public void Old_values_and_purchases_reach_the_files_and_outlast_the_first_level_load() => Isolated.Launch(host =>
    {
        Import(
            host,
            Preferences(
                ("dailyRewardsIndex", "2"), ("coins", "120"), ("loose_count", "4"), ("level_reached", "17"), ("score_0", "900"),
                ("Ses", "7"), ("xmission_1", "31"), ("xmission_14", "32"), ("xmission_2", "33"), ("xmission_11", "34"),
                ("beterGunIncreaser", "5"), ("oldBestGunDamage", "6"), ("pgun", "19"), ("poutfit", "10012")),
            Shop);
        // The setup for a new profile runs after the import, as on a level load, and must leave
        // the imported values alone.
        Meta.NewSaveSetup();

        PlayerSave player = Stored<PlayerSave>();
        MetaSave meta = Stored<MetaSave>();
        AchievementData counters = player.Achievements;
        BossProgressionData bosses = player.BossProgression;
        Assert.Equal((120, 4, 900), (player.CoinWallet.Value, player.FailCount, player.BestScore));
        Assert.Equal(17, player.LevelProgression.ToLoad);
        Assert.Equal((31, 32, 33, 34), (counters.GamePlayed, counters.DaysPlayed, counters.Headshot, counters.BulletShot));
        // Index 3 with one enemy defeated, in the shop text, becomes list 2 and boss 1.
        Assert.Equal((2, 1, 10), (bosses.BlackListIndex, bosses.BlackListBossIndex, bosses.BossKillCount));
        // The old daily index counts from 0, so 2 becomes day 3.
        Assert.Equal((7, 3), (Stored<UserSave>().SessionCount, meta.DailyReward.Day));

        // Though each of the imported guns is stronger than those before it.
        Assert.Equal((5, 6), (meta.BestGunIncreaser, meta.SecondBestGunDamage));
        Assert.Equal((GunType.G82A1, OutfitType.QuickDraw), (meta.EquippedGun, meta.EquippedOutfit));
        // Old indices 4, 2 and 19, in the order of the new types; the unknown 73 is dropped with a
        // warning.
        Assert.Equal([0, 3, 27], meta.GunInventory.GetPurchasedItems().Select(item => (int)item.Type));
        Assert.Equal([0, 12], meta.OutfitInventory.GetPurchasedItems().Select(item => (int)item.Type));
        Assert.True(SaveUtils.PlayerPrefs.GetPlayerPrefsBool("pressed_rate"));
        host.Logged(LogType.Warning, "unknown gun 73");
        host.Logged(LogType.Warning, "unknown outfit 10063");

        // As when the user file has been lost, and the session count starts again.
        TestProfile.Player.CoinWallet.GainCurrency(500);
        SaveUtils.HandleSaveCompatibility();
        // 120 imported plus 500 gained. A second import would have put the wallet back to 120.
        Assert.Equal(620, TestProfile.Player.CoinWallet.Value);
    });

    [Fact]
    [LaunchesGame]
    public void The_first_start_opens_on_the_old_progress_and_the_second_imports_nothing()
    {
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host =>
        {
            WriteOldFiles(host, Preferences(("coins", "120"), ("level_reached", "17"), ("score_0", "900"), ("pgun", "19")), Shop);
            GameDriver.Start(host);

            // The saved level counts from 0 and the label from 1.
            Assert.Contains("LEVEL 18", LevelInfoMenu.Instance.Texts());
            Assert.Contains("BEST: 900", HomeMenu.Instance.Texts());
            Assert.Contains(">120<", Assert.Single(CurrencyMenu.Instance.Texts()));
            Assert.Equal(GunType.G82A1, GameDriver.Player.GunShooter.Gun!.Require<Game.Combat.GunId>().Type);
            Assert.True(Meta.OutfitInventory.IsPurchased(OutfitType.QuickDraw));
        });

        Isolated.Launch(folder.Path, host =>
        {
            // The old files are still there with a different amount, so staying at 120 shows that
            // they were not imported again.
            WriteOldFiles(host, Preferences(("coins", "999")), Shop);
            GameDriver.Start(host);

            Assert.Equal(120, TestProfile.Player.CoinWallet.Value);
        });
    }

    [Fact]
    [LaunchesGame]
    public void A_start_killed_before_the_import_leaves_it_to_the_next_and_the_days_count_on_from_the_old_number()
    {
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host =>
        {
            WriteOldFiles(host, Preferences(("coins", "120"), ("xmission_14", "32")), Shop);
            GameDriver.Launch(host);
            // Stops at a point where the session is already counted and saved but the import has
            // not begun. A session count above zero therefore does not prove that the import has
            // run.
            host.RunUntil(() => host.Log.Exists(entry => entry.Message == "App start"));
            Assert.Equal(1, Stored<UserSave>().SessionCount);
            Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("handle cocos save", StringComparison.Ordinal));
        });

        Isolated.Launch(folder.Path, host =>
        {
            GameDriver.Start(host);
            Assert.Equal((120, 32), (TestProfile.Player.CoinWallet.Value, TestProfile.Player.Achievements.DaysPlayed));
        });

        Isolated.Launch(folder.Path, host =>
        {
            // Three and a half days count as 3 whole ones, added to the imported 32.
            host.WallClock += TimeSpan.FromDays(3.5);
            GameDriver.Start(host);
            Assert.Equal((120, 35), (TestProfile.Player.CoinWallet.Value, TestProfile.Player.Achievements.DaysPlayed));
        });
    }

    [Fact]
    [LaunchesGame]
    public void Old_saves_never_overwrite_a_played_profile_whose_other_files_are_lost()
    {
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host => GameDriver.Start(host, new Profile { Level = 5, Coins = 300 }));

        Isolated.Launch(folder.Path, host =>
        {
            WriteOldFiles(host, Preferences(("coins", "120"), ("level_reached", "17")), Shop);
            // Only the player record stays readable. Its progress must be enough to stop the
            // import, even though the user record with the session count starts afresh.
            foreach (string record in (string[])["user", "meta"])
                File.WriteAllText(Path.Combine(host.DataFolder, $"{record}.save"), "{");
            GameDriver.Start(host);

            // Level 5 of the profile is index 4, because levels are stored from 0.
            Assert.Equal((300, 4), (TestProfile.Player.CoinWallet.Value, Progression.Level.Current));
            Assert.False(Meta.GunInventory.IsPurchased(GunType.Ak47));
        });
    }

    [Fact]
    [LaunchesGame]
    public void Impossible_old_values_are_brought_into_range() => Isolated.Launch(host =>
    {
        // Each value lies outside its range: day 9 would follow from index 8 and is held at 5,
        // level -2 becomes 0, an unknown gun or outfit gives way to the starter, and blacklist 40
        // ends at the last list, 2.
        Import(
            host,
            Preferences(
                ("dailyRewardsIndex", "8"), ("level_reached", "-2"), ("pgun", "80"), ("poutfit", "10099"), ("coins", "x")),
            """{"blacklist_index":40}""");

        Assert.Equal((5, GunType.Silencer, OutfitType.Classic), (Meta.DailyReward.Day, Meta.EquippedGun, Meta.EquippedOutfit));
        // With no old session count the imported one is 1, not 0.
        Assert.Equal((0, 1), (TestProfile.Player.LevelProgression.ToLoad, User.SessionCount));
        Assert.Equal(2, TestProfile.Player.BossProgression.BlackListIndex);
        host.Logged(LogType.Error, "Cant parse x");
        host.Logged(LogType.Error, "cant find player prefs score_0");
    });

    [Theory]
    [LaunchesGame]
    [InlineData("<map><string name=\"coins\">5</string>", "")]
    [InlineData("<!DOCTYPE map [<!ENTITY five \"5\">]><map><string name=\"coins\">&five;</string></map>", "{\"puritems\":[2,")]
    public void Malformed_old_files_are_logged_and_skipped(string preferences, string shop) => Isolated.Launch(host =>
    {
        Import(host, preferences, shop);

        host.Logged(LogType.Error, "Cant read the player prefs file");
        host.Logged(LogType.Error, "Cant read the shop file");
        // The first preference file does hold a readable 5 before its error, but nothing from a
        // malformed file is kept.
        Assert.Equal(0, Stored<PlayerSave>().CoinWallet.Value);
        // The three records are written even when both old files fail.
        Assert.Equal(3, Directory.GetFiles(host.DataFolder, "*.save").Length);
    });

    /// <summary>The old version wrote "-3", "12.5" and "7" so in every language; "1,5" reads as this run's culture has it, if at all.</summary>
    [Theory]
    [InlineData("", 15)]
    [InlineData("de-DE", 1)]
    [InlineData("fr-FR", 1)]
    [InlineData("he-IL", 15)]
    [InlineData("ar-SA", 0)]
    [InlineData("fa-IR", 0)]
    public void Old_numbers_read_alike_in_every_language(string culture, int commaFive) => Isolated.Launch(host =>
    {
        // Set before the import, because the numbers are parsed under the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Import(host, Preferences(("coins", "12.5"), ("loose_count", "-3"), ("score_0", "7"), ("Ses", "1,5")), shop: null);

        // A fraction is cut off, so 12.5 gives 12. In "1,5" the comma is a decimal mark for some
        // cultures, giving 1, and a group separator for others, giving 15; where it is neither,
        // the result is 0.
        int[] read = [.. ((string[])["coins", "loose_count", "score_0", "Ses"]).Select(SaveUtils.PlayerPrefs.GetPlayerPrefsInt)];
        Assert.Equal([12, -3, 7, commaFive], read);
    });

    [Theory]
    [InlineData("deep", "nest more than 16 deep")]
    [InlineData("large", "no more than 1048576 are read")]
    public void A_preference_file_nested_too_deep_or_too_large_is_refused_in_one_line(string shape, string reason) =>
        Isolated.Launch(host =>
        {
            // The large text holds 1048576 digits, which is the limit by itself, so the markup
            // around them takes it over.
            string preferences = shape == "deep"
                ? $"<map>{string.Concat(Enumerable.Repeat("<a>", 100_000))}"
                : $"<map><string name=\"coins\">{new string('5', 1 << 20)}</string></map>";
            // These texts do not come from Preferences, which would set the key, and WriteOldFiles
            // needs it to encipher the shop text.
            SPEncryption.key = [1, 2, 3, 4];
            Import(host, preferences, Shop);

            LogEntry refusal = Assert.Single(host.Log, entry => entry.Message.StartsWith("Cant read the player prefs", StringComparison.Ordinal));
            Assert.Contains(reason, refusal.Message, StringComparison.Ordinal);
            Assert.Equal(0, Stored<PlayerSave>().CoinWallet.Value);
            // The two files are read independently: refusing the preferences does not stop the
            // purchases from the shop file.
            Assert.True(Stored<MetaSave>().GunInventory.IsPurchased(SaveUtils.GetGunType(19)!.Value));
        });

    [Fact]
    public void Every_gun_has_its_old_index()
    {
        // The position, counted from 1, is the old index and the value is the new type: index 2 is
        // gun 3, and index 19 is gun 27.
        int[] expected =
            [1, 3, 7, 0, 2, 8, 5, 6, 4, .. Run(9, 17), .. Run(27, 35), .. Run(18, 26), .. Run(36, 71)];
        Assert.Equal(expected, Run(1, 72).Select(index => (int)SaveUtils.GetGunType(index)!));
        // The way back must give the same pairs, so no two indices may share a gun.
        Assert.Equal(Run(1, 72), expected.Select(type => SaveUtils.GetCocosGunIndex((GunType)type)));

        // Both ends are included.
        static IEnumerable<int> Run(int first, int last) => Enumerable.Range(first, last - first + 1);
    }

    /// <summary>
    /// Enciphers names and values alike, except for one plain boolean, and adds an element with
    /// neither name nor value that the reader has to pass over. The key stays set on return, and
    /// string.Concat runs the lazy query while it is valid.
    /// </summary>
    private static string Preferences(params (string Key, string Value)[] entries)
    {
        SPEncryption.key = [1, 2, 3, 4];
        IEnumerable<string> elements = entries.Select(entry =>
            $"""<string name="{SPEncryption.EncryptString(entry.Key)}">{SPEncryption.EncryptString(entry.Value)}</string>""");
        return $"""<map><int /><boolean name="pressed_rate" value="true" />{string.Concat(elements)}</map>""";
    }

    /// <summary>
    /// The order matters: the old files must exist before the host starts, and the saves and
    /// databases must be loaded before the import fills them and looks up guns and outfits. A null
    /// shop leaves that file out, whereas an empty text writes one that cannot be read.
    /// </summary>
    private static void Import(HeadlessHost host, string preferences, string? shop, string version = "2.0.0")
    {
        WriteOldFiles(host, preferences, shop);
        host.Start(new() { Version = version, Prepare = TarnWickGame.Define().Prepare });
        LoadSaves();
        SaveUtils.Initialise();
        LoadDatabases();
        SaveUtils.HandleSaveCompatibility();
    }

    private static void WriteOldFiles(HeadlessHost host, string preferences, string? shop)
    {
        // The key must equal the one set in Preferences, and the folder name the one used in
        // Folder below, or the import would not find or decipher the files.
        File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), """{"legacy":{"folder":"old","key":[1,2,3,4]}}""");
        File.WriteAllText(Path.Combine(Folder("shared_prefs"), "Cocos2dxPrefsFile.xml"), preferences);
        if (shop is not null)
            File.WriteAllText(Path.Combine(Folder("files"), "knifedsaljd998"), SPEncryption.EncryptString(shop));

        // The files are written. From here on only the settings know the key.
        SPEncryption.key = [0, 0, 0, 0];

        string Folder(string name) => Directory.CreateDirectory(Path.Combine(host.DataFolder, "old", name)).FullName;
    }
}
