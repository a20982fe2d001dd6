using Game;
using Save;

/// <summary>What the player owns and wears, and the state of rewards and of the rating prompt.</summary>
public sealed class MetaSave : ProfileRecord
{
    private const int PlaysBeforeRating = 10;

    public GunInventorySave GunInventory = new();
    public GunType EquippedGun;
    public OutfitInventorySave OutfitInventory = new();
    public OutfitType EquippedOutfit;
    public DailyRewardData DailyReward = new();
    public int RateCountdown = PlaysBeforeRating;
    public bool RatingDone;

    /// <summary>The best damage owned before the latest upgrade.</summary>
    public int SecondBestGunDamage;

    /// <summary>Levels still to be won before the bosses have caught up with the best gun.</summary>
    public int BestGunIncreaser;

    /// <summary>The draws that the bonus machine has made.</summary>
    public int OutfitBonusMachineCooldown;
    public bool AlreadyUseBonusMachine;

    /// <summary>
    /// The list-completing kill whose owed play the machine last paid with a gun or an outfit. It is saved with the item,
    /// in this record, before the debt is struck off the player record.
    /// </summary>
    public int RewardPaidForKill;

    /// <summary>Completes a new profile, and leaves any other as it is. Needs the gun database.</summary>
    public void NewSaveSetup()
    {
        bool isNew = false;
        if (GunInventory.GetPurchasedItems().Count == 0)
        {
            GunInventory.Purchase(GunType.Silencer);
            isNew = true;
        }

        if (OutfitInventory.GetPurchasedItems().Count == 0)
        {
            OutfitInventory.Purchase(OutfitType.Classic);
            isNew = true;
        }

        if (DailyReward.CompletedCount < 0)
        {
            // The day stays: it is 1, unless it has just been imported.
            DailyReward.CompletedCount = 0;
            DailyReward.ChooseFinalReward();
            isNew = true;
        }

        if (isNew)
            Save();
    }

    public void UpdateBestGunIncreaser(int value)
    {
        BestGunIncreaser = Math.Max(value, 0);
        Save();
    }

    public void OnNewGunBought(GunType type)
    {
        GunInfo bought = Game.Game.Settings.GunDatabase.Get(type);
        int bestOfTheOthers = BalancingUtils.GetBestGunDamage(MetaUtils.GetPurchasedGuns().Where(gun => gun != bought));
        if (bought.BalancingInfo.OverallDamage > bestOfTheOthers)
        {
            if (BestGunIncreaser == 0)
                SecondBestGunDamage = bestOfTheOthers;
            UpdateBestGunIncreaser(BalancingUtils.BEST_GUN_INCREASER);
        }

        Logger.Info($"New gun bought, best gun increaser {BestGunIncreaser}, second {SecondBestGunDamage}");
    }

    public override void ResetData()
    {
        GunInventory = new();
        EquippedGun = GunType.Silencer;
        OutfitInventory = new();
        EquippedOutfit = OutfitType.Classic;
        DailyReward = new();
        RateCountdown = PlaysBeforeRating;
        RatingDone = false;
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        GunInventory.Purchased -= OnNewGunBought;
        GunInventory.Purchased += OnNewGunBought;
    }

    private protected override void Repair(SaveRepair repair)
    {
        GunInventory.Repair(repair);
        OutfitInventory.Repair(repair);
        DailyReward.Repair(repair);
        repair.Known(ref EquippedGun);
        repair.Known(ref EquippedOutfit);
        repair.Count(ref SecondBestGunDamage);
        repair.Clamp(ref BestGunIncreaser, 0, BalancingUtils.BEST_GUN_INCREASER);
        repair.Count(ref OutfitBonusMachineCooldown);
        repair.Count(ref RewardPaidForKill);
    }
}
