/*
 * Holds the page layout of both shops and the lookups around it: the page of an item, the progress
 * toward a condition and the colour of a category. Page indexes count from 0 and follow the order
 * of the two lists, so moving a page also changes what the NeedCoin methods refer to. Progress is
 * not kept here but read from the saves at each call.
 */
using Game;
using static Game.OutfitType;
using static GunType;

namespace Shop;

public static class ShopUtils
{
    /// <summary>
    /// Serves the categories that the two colour methods do not list.
    /// </summary>
    private static readonly Color DefaultColor = Color.Hex(0x54B1E6);

    /// <summary>The guns on each page of the shop.</summary>
    public static IReadOnlyList<IReadOnlyList<GunType>> ShopGunPanelInfo { get; } =
    [
        [Silencer, DesertEagle, Magnum, Ak47, Aug, Evo3, Shotgun, Scout, MachineGun],
        [Naval, Vintage, Uzi, Famas, M16, Ksg12, Hk556, Bren2, Socom2],
        [Fs2000, NightHawk, Xlr5, KeltecM43, Vac, ScarL, Sks, G82A1, Arx100],
        [Awp, Minimi, P90, JackHammer, Mpar, Stag, Krytac, Reaper, M739],
        [
            SpaceRetroPistol, SpaceSuperShotgun, SpacePistol, SpacePlasmaGunDoom, SpaceSupX,
            SpacePlasmaGunQuake, SpaceLightningGun, SpaceRailgun, SpaceBfg,
        ],
        [
            PostApocalypticRifle, PostApocalypticPistol, PostApocalypticMachineGun,
            PostApocalypticShotgun, PostApocalypticSniperAuto, PostApocalypticSniperShotgun,
            PostApocalypticSniperPistol, PostApocalypticSniperRifle, PostApocalypticSmg,
        ],
        [
            EpicIceBreaker, EpicWtf, EpicGrassHoper, EpicShadowBee, EpicDesertStorm,
            EpicPurplePower, EpicWhiteFury, EpicNumber8, EpicMinigun,
        ],
        [
            ExplosiveGrenade, ExplosiveCyma40mm, ExplosiveCannon, ExplosiveGm94, ExplosiveMgl,
            ExplosiveMk13, ExplosiveHk69, ExplosiveRpg7, ExplosiveMk2,
        ],
    ];

    /// <summary>The outfits on each page of the shop.</summary>
    public static IReadOnlyList<IReadOnlyList<OutfitType>> ShopOutfitPanelInfo { get; } =
    [
        [Classic, Hitman, Camouflage, QuickDraw, Gunner, Commando, Sprinter, Sniper, Overcharged],
        [OldSchool, GoldMiner, Tactical, Contractor, Berserker, Futuristic, Blazing, Scavenger, Supermutant],
        [CamSniper, Detective, Explorer, FutureSoldier, Hippie, Kungfu, Mom, Neon, Ninja],
        [Pirate, President, Redneck, Robber, Robot, SpyGirl, Wrestler, WW1Soldier, WW2Soldier],
        [BeastsLion, BeastsCat, BeastsEagle, BeastsHeadgehog, BeastsDino, BeastsBear, BeastsWolf, BeastsTiger, BeastsRabbit],
        [
            UnknownGhillie, UnknownHazzard, UnknownHockey, UnknownHorse, UnknownNewbie,
            UnknownDefault, UnknownScarf, UnknownSuit, UnknownUnknown,
        ],
        [Legendary36, Legendary37, Legendary38, Legendary39, Legendary40, Legendary41, Legendary42, Legendary43, Legendary44],
    ];

    /// <summary>
    /// Fetched on each read, so progress comes from the save that SaveMaster returns at that
    /// moment.
    /// </summary>
    private static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

    public static int GetPanelFromGun(GunType type) => PageOf(type, ShopGunPanelInfo);

    /// <summary>
    /// The same lookup as for guns, with a log line for each call.
    /// </summary>
    public static int GetPanelFromOutfit(OutfitType type)
    {
        Logger.Info($"get panel from outfit {type}");
        return PageOf(type, ShopOutfitPanelInfo);
    }

    /// <summary>How far the player has come with a condition; 0 for one that counts nothing.</summary>
    public static int GetProgressionValue(UnlockCondition condition) => condition switch
    {
        // The starter gun does not count.
        UnlockCondition.UnlockGuns => SaveMaster.GetSave<MetaSave>().GunInventory.GetPurchasedItems().Count - 1,
        UnlockCondition.GamePlayed => Player.Achievements.GamePlayed,
        UnlockCondition.Headshots => Player.Achievements.Headshot,
        UnlockCondition.ReachLevel => Player.LevelProgression.ToLoad + 1,
        UnlockCondition.CollectCoins => Player.CoinWallet.TotalCollected,
        UnlockCondition.BulletShot => Player.Achievements.BulletShot,
        UnlockCondition.DayPlayed => Player.Achievements.DaysPlayed,
        _ => 0,
    };

    /// <summary>
    /// Index 1 is the page that starts with Naval; 4 to 7 are the four from SpaceRetroPistol to the
    /// explosives. The numbers are not derived from ShopGunPanelInfo, so they must be adapted by
    /// hand when its pages move.
    /// </summary>
    public static bool NeedCoinToUnlockGun(int panelIndex) => panelIndex is 1 or (>= 4 and <= 7);

    /// <summary>
    /// Covers the pages that start with CamSniper, Pirate, BeastsLion and UnknownGhillie. The first
    /// two pages and the Legendary page, index 6, are left out. These numbers too are tied to the
    /// list order by hand.
    /// </summary>
    public static bool NeedCoinToUnlockOutfit(int panelIndex) => panelIndex is >= 2 and <= 5;

    /// <summary>
    /// A category without an entry gets DefaultColor, so a new one works before it has a colour of
    /// its own.
    /// </summary>
    public static Color GunColor(GunCategory category) => category switch
    {
        GunCategory.Coins => Color.Hex(0xF4B545),
        GunCategory.Apocalyptic => Color.Hex(0xDC4C45),
        GunCategory.DailReward => Color.Hex(0xF09035),
        GunCategory.BlackList => Color.Hex(0x8A71F7),
        GunCategory.Epic => Color.Hex(0xF8D34D),
        GunCategory.Explosive => Color.Hex(0x737629),
        _ => DefaultColor,
    };

    /// <summary>
    /// Falls back as GunColor does. Mission's 0x52AFE2 is close to the default 0x54B1E6 but not
    /// equal, so dropping its entry would change the colour.
    /// </summary>
    public static Color OutfitColor(OutfitCategory category) => category switch
    {
        OutfitCategory.Mission => Color.Hex(0x52AFE2),
        OutfitCategory.Coins => Color.Hex(0x55B84C),
        OutfitCategory.Legendary => Color.Hex(0xEC5BCE),
        OutfitCategory.Beast => Color.Hex(0x5BAD47),
        OutfitCategory.Unknown => Color.Hex(0xBF4A4D),
        _ => DefaultColor,
    };

    /// <summary>
    /// Uzi is in the second gun list, so it gives 1. An item on no page gives 0, the same as one on
    /// the first page, because FirstOrDefault then returns a default tuple whose Index is 0;
    /// callers cannot tell the two apart.
    /// </summary>
    private static int PageOf<T>(T item, IReadOnlyList<IReadOnlyList<T>> pages) =>
        pages.Index().FirstOrDefault(page => page.Item.Contains(item)).Index;
}
