using Save;
using static GunType;

namespace Game;

public static partial class MetaUtils
{
    /// <summary>What the daily reward's last day gives, in order of preference.</summary>
    private static readonly GunType[] DailyRewardGuns = [Awp, Minimi, P90, JackHammer, Mpar, Stag, Krytac, Reaper];

    private static MetaSave Meta => SaveMaster.GetSave<MetaSave>();

    /// <summary>The share of the current black list that is beaten.</summary>
    public static float GetBlackListProgression()
    {
        BossProgressionData bosses = SaveMaster.GetSave<PlayerSave>().BossProgression;
        return bosses.BlackListBossIndex / (float)Game.Settings.BlackList.GetBlackList(bosses.BlackListIndex).List.Count;
    }

    public static float GetGunPurchaseProgression() => ShareOwned(Meta.GunInventory);

    public static float GetOutfitPurchaseProgression() => ShareOwned(Meta.OutfitInventory);

    public static List<GunInfo> GetPurchasedGuns() =>
        Meta.GunInventory.GetPurchasedItems().ConvertAll(item => Game.Settings.GunDatabase.Get(item.Type));

    /// <summary>False, with the first of them, when the player owns every gun that the daily reward gives.</summary>
    public static bool TryGetDailyRewardGun(out GunType result)
    {
        int index = Array.FindIndex(DailyRewardGuns, gun => !Meta.GunInventory.IsPurchased(gun));
        result = DailyRewardGuns[Math.Max(index, 0)];
        return index >= 0;
    }

    private static float ShareOwned<T, TType>(InventorySaveData<T, TType> inventory)
        where T : InventorySaveItem<TType>
        where TType : struct, Enum => inventory.GetPurchasedItems().Count / (float)inventory.GetAllItems().Count;
}
