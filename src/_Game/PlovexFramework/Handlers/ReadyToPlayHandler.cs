using Game;
using Menus;
using PlovexFramework;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.TouchInput;
using Shop;
using UI;

/// <summary>Shows the home screens, and waits for a finger that comes down outside the interface.</summary>
public sealed class ReadyToPlayHandler : FrameworkHandler
{
    private const float MissionDelay = 0.3f;
    private const int StarterItems = 2;
    private const int PlaysAfterPostponing = 3;
    private const int PlaysAfterPrompting = 10;

    public override void Execute()
    {
        Logger.Info("Ready to play");
        if (MetaUtils.Blacklist.IsRewardOwed)
        {
            // A quit came between a completed list and its reward. The list comes back as after the win, and the machine
            // loads the level again when it is done: this step runs once more then, and leads to play.
            Logger.Info("The bonus machine owes a play");
            CurrencyMenu.Instance.Show();
            BlackListMenu.ShowCompleted();
            return;
        }

        TouchInputHandler.INSTANCE!.SetActive(true);
        TouchInputHandler.TOUCH_MANAGER.OnNextDown += FirstInput;

        TestMenu.Instance.Show();
        MenuUtils.ShowHomeMenus();
        MissionNotificationMenu.Resume();

        CoroutineService.Delay(MissionDelay, static () => MissionUtils.ResolveMission(UnlockCondition.ReachLevel));
        CountDownToRating();
    }

    private static void CountDownToRating()
    {
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        if (--meta.RateCountdown <= 0 && !meta.RatingDone)
        {
            int owned = meta.GunInventory.GetPurchasedItems().Count + meta.OutfitInventory.GetPurchasedItems().Count;
            meta.RateCountdown = owned == StarterItems ? PlaysAfterPostponing : PlaysAfterPrompting;
            if (owned != StarterItems)
                RatePopupMenu.Instance.Show();
        }

        meta.Save();
    }

    private void FirstInput(FingerTouch finger)
    {
        // A reload from the home screen leaves this step waiting on a level that has gone.
        if (!IsInCurrentSequence)
            return;

        if (finger.isOverUI)
            TouchInputHandler.TOUCH_MANAGER.OnNextDown += FirstInput;
        else
            Continue();
    }
}
