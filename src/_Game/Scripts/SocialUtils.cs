using PlovexTools.AppRatings;
using PlovexTools.Providers;

namespace Game;

/// <summary>The web and store pages that the screens open. The addresses are settings of the platform.</summary>
public static class SocialUtils
{
    public static string _facebookPlovexURL => Links.AddressOf(Link.PlovexFacebook);

    public static string _instagramPlovexURL => Links.AddressOf(Link.PlovexInstagram);

    public static string _facebookDravikURL => Links.AddressOf(Link.DravikFacebook);

    public static string _instagramDravikURL => Links.AddressOf(Link.DravikInstagram);

    private static ILinkProvider Links => DeviceServices.Links;

    /// <summary>Does nothing when the store's review is not available.</summary>
    public static void OpenRatingPopup() => AppRating.Instance?.Show();

    public static void OpenFirstPromoGamePage() => Open(Link.FirstPromoGame);

    public static void OpenSecondPromoGamePage() => Open(Link.SecondPromoGame);

    public static void OpenThirdPromoGamePage() => Open(Link.ThirdPromoGame);

    private static void Open(Link link) => Links.Open(Links.AddressOf(link));
}
