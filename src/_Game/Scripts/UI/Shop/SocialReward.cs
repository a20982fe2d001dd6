/*
 * Runs four link buttons, each with a one-time coin reward. A click opens the page and, if its
 * reward is unclaimed, stores the claim as an action; when the app regains focus, the coins are
 * given, the claim is marked and saved, and the badges are refreshed. The claim flags live in the
 * user save, while the waiting claim is held in memory only. Show moves the whole panel in or out
 * and has no part in the rewards.
 */
using Game;
using Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using PlovexTools.Providers;
using TarnWick.Engine.UI;

namespace UI;

/// <summary>Opens the publisher's and the studio's pages. The first visit to each pays when the player comes back.</summary>
public sealed class SocialReward : CanvasComponent
{
    public const int REWARD_VALUE = 25;

    [Serialized] internal MenuButton _facebookPlovexBt = null!;
    [Serialized] internal MenuButton _instagramPlovexBt = null!;
    [Serialized] internal MenuButton _facebookDravikBt = null!;
    [Serialized] internal MenuButton _instagramDravikBt = null!;
    [Serialized] internal AnimationSettings _showAnimation = null!;
    [Serialized] internal AnimationSettings _hideAnimation = null!;

    /// <summary>
    /// Holds one claim at most: a second unclaimed visit before the return replaces the first.
    /// </summary>
    private Action? _onReturnToApp;
    /// <summary>
    /// Starts false wherever the panel stands, so a first Show(false) moves it only with atOnce.
    /// </summary>
    private bool _isShown;

    private static UserSave.SocialReward Claims => SaveMaster.GetSave<UserSave>().SocialRewardState;

    /// <summary>A button's first child is the badge of its reward.</summary>
    public static void RefreshButtonAvailability(MenuButton button, bool available) =>
        button.Transform.Children[0].GameObject.SetActive(available);

    /// <param name="atOnce">Puts it in place without its animation, even where it seems to be already.</param>
    public void Show(bool value, bool atOnce = false)
    {
        // A repeated request is dropped so that its animation does not start again.
        if (value == _isShown && !atOnce)
            return;

        _isShown = value;
        AnimationService.PlayOrJump(RectTransform, value ? _showAnimation : _hideAnimation, atOnce);
    }

    /// <summary>
    /// The flag is read at the click, but the action looks up the save again when it runs, after
    /// the player's return.
    /// </summary>
    public void ClickPlovexFB() =>
        Visit(SocialUtils._facebookPlovexURL, Claims.PlovexFBClaimed, () => Claims.PlovexFBClaimed = true);

    public void ClickPlovexInsta() =>
        Visit(SocialUtils._instagramPlovexURL, Claims.PlovexINClaimed, () => Claims.PlovexINClaimed = true);

    public void ClickDravikFB() =>
        Visit(SocialUtils._facebookDravikURL, Claims.DravikFBClaimed, () => Claims.DravikFBClaimed = true);

    public void ClickDravikInsta() =>
        Visit(SocialUtils._instagramDravikURL, Claims.DravikINClaimed, () => Claims.DravikINClaimed = true);

    protected override void OnEnable()
    {
        // Forgets a claim left from before the object was disabled, so it cannot pay on a later
        // return.
        _onReturnToApp = null;
        _facebookPlovexBt.Clicked += ClickPlovexFB;
        _instagramPlovexBt.Clicked += ClickPlovexInsta;
        _facebookDravikBt.Clicked += ClickDravikFB;
        _instagramDravikBt.Clicked += ClickDravikInsta;
        RefreshBadges();
    }

    protected override void OnDisable()
    {
        _facebookPlovexBt.Clicked -= ClickPlovexFB;
        _instagramPlovexBt.Clicked -= ClickPlovexInsta;
        _facebookDravikBt.Clicked -= ClickDravikFB;
        _instagramDravikBt.Clicked -= ClickDravikInsta;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Losing focus, as when a link opens another app, pays nothing; a return without a waiting
        // claim does not either.
        if (!hasFocus || _onReturnToApp is not { } claim)
            return;

        // The coins reach the disk before the claim: a kill between them can let a page pay twice, never claim it unpaid.
        _onReturnToApp = null;
        CoinGift.Give(REWARD_VALUE);
        claim();
        SaveMaster.GetSave<UserSave>().Save();
        RefreshBadges();
    }

    private void Visit(string address, bool isClaimed, Action claim)
    {
        DeviceServices.Links.Open(address);
        // A claimed page still opens, but it leaves a claim waiting from another page untouched.
        if (!isClaimed)
            _onReturnToApp = claim;
    }

    private void RefreshBadges()
    {
        // The badge advertises a reward still to be had, hence the negated flags.
        RefreshButtonAvailability(_facebookPlovexBt, !Claims.PlovexFBClaimed);
        RefreshButtonAvailability(_instagramPlovexBt, !Claims.PlovexINClaimed);
        RefreshButtonAvailability(_facebookDravikBt, !Claims.DravikFBClaimed);
        RefreshButtonAvailability(_instagramDravikBt, !Claims.DravikINClaimed);
    }
}
