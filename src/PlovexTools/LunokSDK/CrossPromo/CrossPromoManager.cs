using PlovexTools.Providers;
using TarnWick.Engine.UI;

namespace Plovex.LunokSDK.CrossPromo;

public sealed class CrossPromoManager
{
    private static ICrossPromoProvider Provider => DeviceServices.CrossPromo;

    internal StartGate Gate { get; } = new();

    public void ShowInterstitial(Action? onInterstitialClosed)
    {
        void Answer() => Application.Post(() => onInterstitialClosed?.Invoke());

        // Not held back like the rest: shown late, it would cover a game that had stopped waiting for it.
        if (Gate.IsOpen)
            Provider.ShowInterstitial(Answer);
        else
            Answer();
    }

    public void RequestSquare() => Gate.WhenOpen(Provider.RequestSquare);

    public void ShowSquare(RectTransform squareRect) => Gate.WhenOpen(() => Provider.ShowSquare(squareRect));

    public void HideSquare() => Gate.WhenOpen(Provider.HideSquare);
}
