namespace Game;

public sealed class CurrencySlotInfo(int value) : RewardSlotInfo
{
    public int Value => value;

    public override void ApplyReward()
    {
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        player.CoinWallet.GainCurrency(Value);
        player.Save();
    }
}
