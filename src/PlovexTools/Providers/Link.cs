namespace PlovexTools.Providers;

/// <summary>The pages that the game opens. In camel case, these are their keys in the settings.</summary>
public enum Link
{
    Review,
    PlovexFacebook,
    PlovexInstagram,
    DravikFacebook,
    DravikInstagram,
    FirstPromoGame,
    SecondPromoGame,
    ThirdPromoGame,
}
