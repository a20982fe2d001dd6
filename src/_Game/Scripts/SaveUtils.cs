namespace Game;

/// <summary>Brings the older version's saves into a new profile.</summary>
public static partial class SaveUtils
{
    private const string LastOldVersion = "1.6.0";

    /// <summary>Old item ids from this one on are outfits; those below are guns, counted from 1.</summary>
    private const int FirstOutfitId = 10000;

    private static readonly List<GunType> _cocosToGunTypes =
    [
        GunType.DesertEagle, GunType.Ak47, GunType.Awp, GunType.Silencer, GunType.Magnum,
        GunType.MachineGun, GunType.Uzi, GunType.Shotgun, GunType.Aug,
        .. Guns(GunType.Evo3, GunType.Vintage),
        .. Guns(GunType.G82A1, GunType.Xlr5),
        .. Guns(GunType.SpaceLightningGun, GunType.SpaceBfg),
        .. Guns(GunType.PostApocalypticPistol, GunType.ExplosiveGrenade),
    ];

    /// <summary>The older version's own folder, which holds "shared_prefs" and "files".</summary>
    public static string LegacyFolder
    {
        get => field ?? $"/data/data/{Application.Game.Identifier}";
        set;
    }

    public static void Initialise()
    {
        if (!PlayerPrefs.TryGetPlayerPrefsFile(out string filePath))
            return;

        PlayerPrefs.GetAndroidPlayerPrefs(filePath);
        PlayerPrefs.LogAndroidPlayerPrefs();
    }

    public static void HandleSaveCompatibility()
    {
        if (!AppVersionUtils.IsGreater(AppVersionUtils.Version, LastOldVersion))
        {
            Logger.Info("Version is older or equal to cocos version");
            return;
        }

        // Old values must not replace what has been played since.
        if (IsProfileInUse())
        {
            Logger.Info("The profile is already in use, so no old save is imported");
            return;
        }

        Logger.Info($"Version is {AppVersionUtils.Version} will handle cocos save compatibility");
        CopyCocosSaveToProfile();
    }

    /// <summary>
    /// True once the profile has loaded a level, or holds anything played or imported. The session count cannot tell: a
    /// first start that ends while loading has been counted, and a lost user file starts the count again. Both of the
    /// other files are asked, since either may have been lost.
    /// </summary>
    public static bool IsProfileInUse() =>
        SaveMaster.GetSave<MetaSave>().DailyReward.CompletedCount >= 0 || SaveMaster.GetSave<PlayerSave>().HasPlayed;

    /// <summary>Needs the databases. Whatever cannot be read is logged and skipped.</summary>
    public static void CopyCocosSaveToProfile()
    {
        UserSave user = SaveMaster.GetSave<UserSave>();
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        MetaSave meta = SaveMaster.GetSave<MetaSave>();

        // The purchases first: each gun stronger than those before it starts the bosses' wait for the best gun anew, and
        // the old wait and second-best damage must replace what they set.
        if (ReadShopFile() is { } shop)
            CopyShop(shop, player, meta);

        if (PlayerPrefs.TryGetPlayerPrefsFile(out _) && PlayerPrefs.HasBeenRead)
            CopyPreferences(user, player, meta);
        else
            Logger.Error("No player prefs found");

        // The player record last: once it holds the old progress, the import is never repeated.
        foreach (ProfileRecord record in (ProfileRecord[])[user, meta, player])
        {
            record.BringIntoRange();
            record.Save();
        }
    }

    /// <summary>Null, with a log line, for an index beyond the table.</summary>
    public static GunType? GetGunType(int cocosIndex)
    {
        if (cocosIndex <= 0)
            return GunType.Silencer;
        if (cocosIndex <= _cocosToGunTypes.Count)
            return _cocosToGunTypes[cocosIndex - 1];

        Logger.Warning($"The old save names the unknown gun {cocosIndex}, which is skipped");
        return null;
    }

    /// <inheritdoc cref="GetGunType"/>
    public static OutfitType? GetOutfitType(int cocosIndex)
    {
        var type = (OutfitType)(Math.Max(cocosIndex, FirstOutfitId) - FirstOutfitId);
        if (Enum.IsDefined(type))
            return type;

        Logger.Warning($"The old save names the unknown outfit {cocosIndex}, which is skipped");
        return null;
    }

    public static int GetCocosGunIndex(GunType type) => _cocosToGunTypes.IndexOf(type) + 1;

    public static int GetCocosOutfitIndex(OutfitType type) => (int)type + FirstOutfitId;

    public static void TryReadPlayerPref()
    {
        Logger.Info("[TRY TO READ PLAYER PREFS]");
        Logger.Info($"coins = {Old(PlayerPrefsKey._coins)}");
        Logger.Info($"level reached = {Old(PlayerPrefsKey._levelReached)}");
    }

    private static void CopyPreferences(UserSave user, PlayerSave player, MetaSave meta)
    {
        meta.DailyReward.Day = Old(PlayerPrefsKey._dailyRewardIndex) + 1;
        player.CoinWallet.Set(Old(PlayerPrefsKey._coins));
        player.FailCount = Old(PlayerPrefsKey._looseCount);
        player.LevelProgression.SetIndexToLoad(Old(PlayerPrefsKey._levelReached));
        player.BestScore = Old(PlayerPrefsKey._score);
        user.SessionCount = Math.Max(Old(PlayerPrefsKey._sessionCount), Math.Max(user.SessionCount, 1));
        meta.BestGunIncreaser = Old(PlayerPrefsKey._betterGunIncreaser);
        meta.SecondBestGunDamage = Old(PlayerPrefsKey._secondBestgunDamage);
        player.Achievements.GamePlayed = Old(PlayerPrefsKey._missionPlayTimes);
        player.Achievements.DaysPlayed = Old(PlayerPrefsKey._missionPlayDays1);
        PlayedSince(user, player.Achievements.DaysPlayed);
        player.Achievements.Headshot = Old(PlayerPrefsKey._missionHeadShots1);
        player.Achievements.BulletShot = Old(PlayerPrefsKey._missionBullets1);
        meta.EquippedGun = GetGunType(Old(PlayerPrefsKey._equippedGun)) ?? meta.EquippedGun;
        meta.EquippedOutfit = GetOutfitType(Old(PlayerPrefsKey._equippedOutfit)) ?? meta.EquippedOutfit;
    }

    private static void CopyShop(JsonClass shop, PlayerSave player, MetaSave meta)
    {
        int defeated = shop.blacklist_items.Count(boss => boss.enemy_defeated);
        player.BossProgression.Set(Math.Max(shop.blacklist_index, 1) - 1, defeated);

        foreach (int id in shop.puritems)
        {
            if (id < FirstOutfitId && GetGunType(id) is { } gun)
                meta.GunInventory.Purchase(gun);
            else if (id >= FirstOutfitId && GetOutfitType(id) is { } outfit)
                meta.OutfitInventory.Purchase(outfit);
        }
    }

    private static int Old(string key) => PlayerPrefs.GetPlayerPrefsInt(key);

    /// <summary>Every start counts the days from the first session, so that moves back to where the old count began.</summary>
    private static void PlayedSince(UserSave user, int days)
    {
        DateTime now = Time.WallClock;
        user.FirstTimePlayed.Set(now.AddDays(-Math.Clamp(days, 0, (now - DateTime.MinValue).Days)));
    }

    /// <summary>Logs, as an error, whichever of the folder and the file is missing.</summary>
    private static bool IsThere(string filePath, string noFolder, string noFile)
    {
        if (File.Exists(filePath))
            return true;

        string? folder = Path.GetDirectoryName(filePath);
        Logger.Error(Directory.Exists(folder) ? noFile + filePath : noFolder + folder);
        return false;
    }

    private static IEnumerable<GunType> Guns(GunType first, GunType last) =>
        Enum.GetValues<GunType>().Where(type => type >= first && type <= last);
}
