using Menus;

namespace Shop;

internal static class CoinGift
{
    /// <summary>Pays the coins, saves them and shows the pop-up.</summary>
    public static void Give(int amount)
    {
        var player = SaveMaster.GetSave<PlayerSave>();
        player.CoinWallet.GainCurrency(amount);
        player.Save();
        RewardCoinsMenu.Instance.Show();
        RewardCoinsMenu.Instance.SetValue(amount);
    }
}
