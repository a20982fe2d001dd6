using Game;

namespace Menus;

internal static class CoinGift
{
    /// <summary>Pays the coins, saves them and shows the pop-up.</summary>
    public static void Give(int amount)
    {
        new CurrencySlotInfo(amount).ApplyReward();
        RewardCoinsMenu.Instance.Show();
        RewardCoinsMenu.Instance.SetValue(amount);
    }
}
