/*
 * Keeps a coin display equal to the wallet while the menu is shown. It listens to Changed from
 * show to hide, and redraws on showing to catch up with earlier changes.
 */
using Game;
using PlovexTools.Menus;

namespace Menus;

public sealed class CurrencyMenu : Menu<CurrencyMenu>
{
    [Serialized] internal CurrencyDisplay _display = null!;

    private static CurrencyData Wallet => SaveMaster.GetSave<PlayerSave>().CoinWallet;

    public void RefreshCurrencyAmount() => _display.SetValue(Wallet.Value);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Wallet.Changed += RefreshCurrencyAmount;
        RefreshCurrencyAmount();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Wallet.Changed -= RefreshCurrencyAmount;
    }
}
