/*
 * Adds coins to the saved wallet without announcing them, then announces the same amount when the
 * reward is revealed.
 */
namespace Game;

public sealed class CurrencySlotInfo(int value) : RewardSlotInfo
{
    public int Value => value;

    private static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

    public override void Record()
    {
        Player.CoinWallet.GainUnannounced(Value);
        Player.Save();
    }

    public override void Reveal() => Player.CoinWallet.AnnounceGain(Value);
}
