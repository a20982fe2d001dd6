using TarnWick.Engine.UI;

namespace PlovexTools.Providers;

/// <summary>Adverts for the publisher's other games.</summary>
public interface ICrossPromoProvider
{
    /// <summary>Calls back once, from any thread, also when there was nothing to show.</summary>
    void ShowInterstitial(Action onClosed);

    void RequestSquare();

    void ShowSquare(RectTransform area);

    void HideSquare();
}
