/*
 * Runs the home screen, which opens other menus from its buttons and shows progress and the best
 * score. Showing binds the buttons, refreshes the figures and turns touch input on; hiding unbinds
 * them and turns it off. The shops, settings and share screens go through MakeWay first, while the
 * black list and leaderboard open without hiding home.
 */
using Game;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using PlovexTools.SocialCenter;
using PlovexTools.TouchInput;
using TarnWick.Engine.UI;

namespace Menus;

public sealed class HomeMenu : Menu<HomeMenu>
{
    [Serialized] internal HomeButton _blackListBt = null!;
    [Serialized] internal HomeButton _gunStoreBt = null!;
    [Serialized] internal HomeButton _outfitStoreBt = null!;
    [Serialized] internal MenuButton _settingsBt = null!;
    [Serialized] internal MenuButton _leaderBoardBt = null!;
    [Serialized] internal MenuButton _shareBt = null!;
    [Serialized] internal Label _scoreText = null!;
    [Serialized] internal GameObject _buttonPanel = null!;
    [Serialized] internal GameObject _tapToStart = null!;

    /// <summary>
    /// Built on first use and kept, as a field initializer cannot read the instance's buttons.
    /// </summary>
    private ButtonBindings Buttons => field ??= new(
        (_blackListBt.MenuButton, OpenBlackList),
        (_gunStoreBt.MenuButton, OpenGunStore),
        (_outfitStoreBt.MenuButton, OpenOutfitStore),
        (_settingsBt, OpenSettings),
        (_leaderBoardBt, OpenLeaderboard),
        (_shareBt, OpenShare));

    /// <summary>
    /// Removes only the button panel and the tap prompt; the menu itself stays shown, with touch
    /// input still on.
    /// </summary>
    public void StartGame() => ShowControls(false);

    public static void OpenBlackList() => BlackListMenu.Instance.Show();

    public void OpenGunStore()
    {
        MakeWay();
        GunShopMenu.Instance.Show();
    }

    public void OpenOutfitStore()
    {
        MakeWay();
        OutfitShopMenu.Instance.Show();
    }

    public void OpenSettings()
    {
        MakeWay();
        SettingsMenu.Instance.Show();
    }

    public void OpenShare()
    {
        MakeWay();
        ShareScoreMenu.Instance.Show();
    }

    public static void OpenLeaderboard() => SocialCenter.DisplayLeaderBoards();

    protected override void OnShowStart()
    {
        base.OnShowStart();
        Buttons.Subscribe();

        // First, because a button empties its gauge when it wakes.
        ShowControls(true);
        // Progress is worked out again on each show, so it includes what was bought since the last
        // one.
        _blackListBt.SetProgression(MetaUtils.GetBlackListProgression());
        _gunStoreBt.SetProgression(MetaUtils.GetGunPurchaseProgression());
        _outfitStoreBt.SetProgression(MetaUtils.GetOutfitPurchaseProgression());
        _scoreText.Text = $"BEST: {SaveMaster.GetSave<PlayerSave>().BestScore}";
        // Does nothing when there is no input handler.
        TouchInputHandler.INSTANCE?.SetActive(true);
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        Buttons.Unsubscribe();
        TouchInputHandler.INSTANCE?.SetActive(false);
    }

    private void ShowControls(bool value)
    {
        _buttonPanel.SetActive(value);
        _tapToStart.SetActive(value);
    }

    /// <summary>Clears the view, but for the coins, for a screen that fills it.</summary>
    private void MakeWay()
    {
        // Hiding home also unbinds its buttons and turns touch input off.
        Hide();
        HudMenu.Instance.Hide();
        LevelInfoMenu.Instance.Hide();
    }
}
