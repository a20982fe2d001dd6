/*
 * Opens three panels from the home screen, one after another, and has SnapAndClose picture each
 * and close it from code, so that every step begins on the screen where the one before it ended.
 */
using Menus;
using TarnWick.Platform;

namespace Playtest;

/// <summary>The panels that stand in for a phone's services.</summary>
internal sealed class PlatformShots : ShotSeries
{
    protected override void Take()
    {
        Bot.PlayLevel();
        Bot.GoHome();
        Driver.Tap(HomeMenu.Instance._leaderBoardBt);
        SnapAndClose<LeaderboardPanel>();

        Driver.Tap(HomeMenu.Instance._settingsBt);
        Driver.Tap(Driver.WaitFor<SettingsMenu>()._gdprBt);
        SnapAndClose<PrivacyPanel>();
        Driver.Tap("Close");

        Driver.Tap(Driver.WaitFor<HomeMenu>()._gunStoreBt);
        GunShopMenu guns = Driver.WaitFor<GunShopMenu>();
        Host.Run(1);
        Driver.Tap(guns.Shop._coinUnlockPanel.RvRewardBt);
        SnapAndClose<VideoPanel>();
    }

    private void SnapAndClose<T>()
        where T : PlatformPanel
    {
        Snap(typeof(T).Name, after: 1);
        // Single throws unless exactly one such panel is there, which stops the run early.
        Scenes.FindComponents<T>().Single().Close();
        Host.Run(0.3f);
    }
}
