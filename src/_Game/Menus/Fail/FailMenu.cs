/*
 * Runs the game-over screen, with the best score, the level and buttons for retry, sharing, social
 * pages, rewarded video and promotions. Each show binds the buttons, then picks the optional ones:
 * one of three social buttons at random, and either the coin offer or the next promotion in a
 * saved rotation. Failure counts decide when a cross-promotion square is requested and when it is
 * displayed. Hiding unbinds the buttons and removes the square.
 */
using Game;
using Plovex.LunokSDK;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using PlovexTools.Monetization;
using PlovexTools.Providers;
using PlovexTools.SocialCenter;
using TarnWick.Engine.UI;

namespace Menus;

/// <summary>The game-over screen.</summary>
public sealed class FailMenu : Menu<FailMenu>
{
    public const int VideoReward = 35;

    private const string AdvertPlacement = "gameover";
    private const int FailuresPerSquare = 5;

    [Serialized] internal Label _score = null!;
    [Serialized] internal Label _level = null!;
    [Serialized] internal MenuButton _retryBt = null!;
    [Serialized] internal MenuButton _shareBt = null!;
    [Serialized] internal MenuButton _fbBt = null!;
    [Serialized] internal MenuButton _instaBt = null!;
    [Serialized] internal MenuButton _rateBt = null!;
    [Serialized] internal MenuButton _leaderboardBt = null!;
    [Serialized] internal MenuButton _getmoreCoinBt = null!;
    [Serialized] internal MenuButton _promoFirstBt = null!;
    [Serialized] internal MenuButton _promoSecondBt = null!;
    [Serialized] internal MenuButton _promoThirdBt = null!;
    [Serialized] internal RectTransform _squareCpRect = null!;

    private static PlayerSave Player => SaveMaster.GetSave<PlayerSave>();

    /// <summary>
    /// A field initializer cannot read the instance's buttons, so the list is built on first use
    /// and then reused.
    /// </summary>
    private ButtonBindings Buttons => field ??= new(
        (_retryBt, OnClickRetry),
        (_leaderboardBt, OnClickLeaderboard),
        (_fbBt, OnClickFb),
        (_instaBt, OnClickInsta),
        (_rateBt, OnClickRate),
        (_shareBt, OnClickShare),
        (_getmoreCoinBt, OnClickGetMoreCoin),
        (_promoFirstBt, OnClickPromoFirst),
        (_promoSecondBt, OnClickPromoSecond),
        (_promoThirdBt, OnClickPromoThird));

    public static void OnClickRetry() => SequenceProvider.ReloadSequence().Start();

    public static void OnClickLeaderboard() => SocialCenter.DisplayLeaderBoards();

    public static void OnClickFb() => DeviceServices.Links.Open(SocialUtils._facebookPlovexURL);

    public static void OnClickInsta() => DeviceServices.Links.Open(SocialUtils._instagramPlovexURL);

    public static void OnClickRate() => SocialUtils.OpenRatingPopup();

    public static void OnClickShare() => ShareScoreMenu.Instance.Show();

    public static void OnClickGetMoreCoin() => Advertisement.Instance!.ShowRewardedVideo(AdvertPlacement, GetRewardCoin);

    public static void OnClickPromoFirst() => SocialUtils.OpenFirstPromoGamePage();

    public static void OnClickPromoSecond() => SocialUtils.OpenSecondPromoGamePage();

    public static void OnClickPromoThird() => SocialUtils.OpenThirdPromoGamePage();

    /// <summary>
    /// Receives the outcome of the rewarded video; coins are given only when it is true.
    /// </summary>
    public static void GetRewardCoin(bool rewarded)
    {
        if (rewarded)
            CoinGift.Give(VideoReward);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Buttons.Subscribe();
        _score.Text = $"{Player.BestScore}";
        _level.Text = $"LEVEL: {Progression.Level.Number}";
        // The index follows the argument order: 0 shows _fbBt, 1 shows _instaBt and 2 shows
        // _rateBt.
        ShowOnly(Rng.Range(0, 3), _fbBt, _instaBt, _rateBt);
        _shareBt.GameObject.SetActive(Progression.Level.Current >= 1 && Player.Score > 2);

        // The random draw is made only when a video is ready.
        bool offersCoins = Advertisement.Instance!.IsRewardedVideoAvailable && Rng.Value < 0.5f;
        _getmoreCoinBt.GameObject.SetActive(offersCoins);
        // The rotation advances only when there is no coin offer, so a promotion is not used up on
        // a show that hides it.
        ShowOnly(offersCoins ? null : TakeNextPromotion(), _promoFirstBt, _promoSecondBt, _promoThirdBt);

        // True at 5, 10 and 15 failures. Zero needs its own test because 0 % 5 is also 0.
        if (Player.RealFailCount != 0 && Player.RealFailCount % FailuresPerSquare == 0)
            PlovexSDK.CrossPromo.ShowSquare(_squareCpRect);
        // True at 4, 9 and 14, one short of a multiple of five. This reads FailCount, a different
        // counter from the RealFailCount above.
        if (Player.FailCount % FailuresPerSquare == FailuresPerSquare - 1)
            PlovexSDK.CrossPromo.RequestSquare();
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
        PlovexSDK.CrossPromo.HideSquare();
    }

    /// <summary>
    /// Steps the saved index and wraps it to 0 on reaching PromotionCount. The save keeps the
    /// rotation going across sessions.
    /// </summary>
    private static int TakeNextPromotion()
    {
        UserSave user = SaveMaster.GetSave<UserSave>();
        user.LastPromotionSeen = (user.LastPromotionSeen + 1) % UserSave.PromotionCount;
        user.Save();
        return user.LastPromotionSeen;
    }

    /// <summary>
    /// Switches on the button at the index and switches off the rest. A null index equals no i, so
    /// it hides them all.
    /// </summary>
    private static void ShowOnly(int? index, params ReadOnlySpan<MenuButton> buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].GameObject.SetActive(i == index);
    }
}
