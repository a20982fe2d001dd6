/*
 * Finds outfits whose condition the player's progress now meets, marks them as purchased and
 * announces them. Unlock does this for one condition, and the two TryResolve methods collect its
 * results for one condition or for the whole enumeration. The Resolve methods build on those and
 * open the notification menu only when something was earned. Owned outfits are filtered out, so a
 * repeated call does not award or announce them again.
 */
using Menus;
using Shop;

namespace Game;

/// <summary>Awards the outfits that are earned by playing rather than bought.</summary>
public static class MissionUtils
{
    public static void ResolveMission(UnlockCondition condition)
    {
        Logger.Info($"resolve mission {condition}");
        if (TryResolveOutfitMissionByType(condition, out OutfitInfo[] outfitUnlocked))
            ResolveAndNotify(outfitUnlocked);
    }

    public static void ResolveAllMission()
    {
        if (TryResolveAllOutfitMissions(out OutfitInfo[] outfitUnlocked))
            ResolveAndNotify(outfitUnlocked);
    }

    /// <summary>
    /// More than a query: when it returns true, the outfits are already purchased and saved, and
    /// telling the player is left to the caller.
    /// </summary>
    public static bool TryResolveOutfitMissionByType(UnlockCondition condition, out OutfitInfo[] outfitUnlocked)
    {
        outfitUnlocked = [.. Unlock(condition)];
        return outfitUnlocked.Length > 0;
    }

    public static bool TryResolveAllOutfitMissions(out OutfitInfo[] outfitUnlocked)
    {
        // SelectMany is lazy, so it is the copy into an array that runs Unlock and makes the
        // awards.
        outfitUnlocked = [.. Enum.GetValues<UnlockCondition>().SelectMany(Unlock)];
        return outfitUnlocked.Length > 0;
    }

    public static void ResolveAndNotify(OutfitInfo[] outfitUnlocked)
    {
        MissionNotificationMenu.Instance.Show();
        MissionNotificationMenu.Instance.PushOutfitNotification(outfitUnlocked);
    }

    private static List<OutfitInfo> Unlock(UnlockCondition condition)
    {
        // Progress must not award these. Without this check, an outfit sold for money would be
        // given away once the progress value reached its amount.
        if (condition is UnlockCondition.None or UnlockCondition.Money or UnlockCondition.ComingSoon)
            return [];

        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        int progress = ShopUtils.GetProgressionValue(condition);
        List<OutfitInfo> earned = Game.Settings.OutfitDatabase.GetAllAssets().FindAll(outfit =>
            outfit.Condition == condition
            && progress >= outfit.ConditionAmount
            && !meta.OutfitInventory.IsPurchased(outfit.Type));

        // One by one, so that whatever stops the game keeps every outfit awarded so far.
        foreach (OutfitInfo outfit in earned)
        {
            meta.OutfitInventory.Purchase(outfit.Type);
            meta.Save();
        }

        return earned;
    }
}
