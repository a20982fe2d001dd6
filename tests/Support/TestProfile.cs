using Game;
using Game.Combat;
using TarnWick.Content.Settings;

namespace Tests;

/// <summary>A loaded profile and plain databases, for tests that do not boot the game. The host must have started.</summary>
public static class TestProfile
{
    public static UserSave User => SaveMaster.GetSave<UserSave>();

    public static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

    public static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    /// <summary>The profile as the first level finds it, with the starter gun and outfit.</summary>
    public static void Load()
    {
        LoadSaves();
        LoadDatabases();
        Meta.NewSaveSetup();
    }

    public static void LoadSaves()
    {
        if (SaveMaster.Instance is null)
        {
            SaveRecords.Register();
            Resources.Load<SaveMaster>(SaveMaster.ResourceName)!.Initialize();
        }

        SaveMaster.LoadAll();
    }

    /// <summary>Bare records. A gun's damage is its number plus 1; the black lists hold 4, 5 and 3 bosses.</summary>
    public static void LoadDatabases()
    {
        EnemyType[] bosses = [.. Enum.GetValues<EnemyType>().Where(type => type >= EnemyType.Boss20000)];
        Game.Game.Settings.BossDatabase = new() { _assets = [.. bosses.Select(type => new EnemyInfo { _type = type })] };
        Game.Game.Settings.GunDatabase = new() { _assets = [.. Enum.GetValues<GunType>().Select(Gun)] };
        Game.Game.Settings.OutfitDatabase = new()
        {
            _assets = [.. Enum.GetValues<OutfitType>().Select(type => new OutfitInfo { _type = type })],
        };
        Game.Game.Settings.BlackList = new BlackListDatabase
        {
            _blackLists = [List(..4), List(4..9), List(9..12)],
        };

        BlackListDatabase.BlackList List(Range range) => new() { List = [.. bosses[range]] };
    }

    /// <summary>What the record's file holds once the saves handed over have ended, in a record of its own.</summary>
    public static T Stored<T>()
        where T : ProfileRecord
    {
        Assert.True(Application.Storage.WaitForWrites(Storage.WritesBound));
        return StoredJson.Read<T>(File.ReadAllText(SaveMaster.GetSave<T>().saveConfig.GetFilePath()));
    }

    /// <summary>Starts an empty game on a data folder, in the order of a real start: saves first, then databases.</summary>
    public static void StartWithProfile(this HeadlessHost host)
    {
        host.Start();
        Load();
    }

    /// <summary>The next level's boss completes it.</summary>
    public static void CompleteThirdList(PlayerSave player) =>
        player.BossProgression.Set(2, Game.Game.Settings.BlackList.GetBlackList(2).List.Count - 1);

    /// <summary>
    /// Every black-list outfit, and the guns too when the machine is to offer only coins. From the fourth list on, a player
    /// without a black-list gun is sure to win one, and then 25 coins with the second spin.
    /// </summary>
    public static void OwnBlackListPrizes(MetaSave meta, bool guns)
    {
        while (guns && MetaUtils.Blacklist.TryPickGunReward(out GunType gun))
            meta.GunInventory.Purchase(gun);
        while (MetaUtils.Blacklist.TryPickOutfitReward(out OutfitType outfit))
            meta.OutfitInventory.Purchase(outfit);
    }

    private static Game.GunInfo Gun(GunType type)
    {
        var gun = new Game.GunInfo { _type = type };
        gun.BalancingInfo.SetInfo((int)type + 1, bulletCount: 1);
        return gun;
    }
}
