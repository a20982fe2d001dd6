/*
 * Once installed in DeviceServices, writes the square's calls into one list in order, so that a
 * test can compare a whole sequence such as request, show, hide.
 */
using PlovexTools.Providers;
using TarnWick.Engine.UI;

namespace Tests;

/// <summary>Notes what is asked of its square. Its interstitial never closes.</summary>
public sealed class FakeCrossPromo : ICrossPromoProvider
{
    public List<string> Calls { get; } = [];

    public static FakeCrossPromo Install() => (FakeCrossPromo)(DeviceServices.CrossPromo = new FakeCrossPromo());

    /// <summary>
    /// Leaves no entry in Calls either.
    /// </summary>
    public void ShowInterstitial(Action onClosed) { }

    public void RequestSquare() => Calls.Add("request");

    public void ShowSquare(RectTransform area) => Calls.Add("show");

    public void HideSquare() => Calls.Add("hide");
}
