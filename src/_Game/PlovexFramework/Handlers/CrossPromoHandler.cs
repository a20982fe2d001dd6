using Plovex.LunokSDK;
using PlovexFramework;
using PlovexTools.Core.DesignPatterns;

/// <summary>Asks for the publisher's interstitial. The boot goes on loading behind it.</summary>
public sealed class CrossPromoHandler : FrameworkHandler
{
    public const float TIME_OUT = 5;

    private static Routine? _timeoutCoroutine;

    /// <summary>False while the interstitial may be up.</summary>
    public static bool CrossPromoExited { get; private set; } = true;

    public override void Execute()
    {
        CrossPromoExited = false;
        Logger.Info("Handle Cross Promo");
        PlovexSDK.CrossPromo.ShowInterstitial(CpCallback);
        _timeoutCoroutine = CoroutineService.Delay(TIME_OUT, static () =>
        {
            Logger.Info("Reach time out for CP");
            CrossPromoExited = true;
        });
        Continue();
    }

    private static void CpCallback()
    {
        CoroutineService.Stop(_timeoutCoroutine);
        CrossPromoExited = true;
    }
}
