using Menus;
using PlovexTools.Menus;

namespace Playtest;

/// <summary>The rating prompt, the settings, and the share screen from home and from a game over.</summary>
internal sealed class OptionShots : ShotSeries
{
    protected override Profile Profile => new()
    {
        Level = 6,
        Gun = GunType.Uzi,
        Edit = (player, meta) => (player.BestScore, meta.RateCountdown) = (246, 1),
    };

    protected override void Take()
    {
        Driver.Tap(Snap<RatePopupMenu>(after: 0.4f)._noThanksBt);
        Host.Run(0.3f);

        Driver.Tap(HomeMenu.Instance._settingsBt);
        Driver.Tap(Snap<SettingsMenu>()._musicToggle);
        Snap("SettingsMenu-Muted", after: 0.4f);
        Driver.Tap("Close");

        Driver.WaitFor<HomeMenu>();
        TestMenu.Instance._reloadButton.GameObject.SetActive(true);
        Snap<TestMenu>();
        TestMenu.Instance._reloadButton.GameObject.SetActive(false);

        Driver.Tap(HomeMenu.Instance._shareBt);
        Driver.Tap(Snap<ShareScoreMenu>()._captureBt);
        Snap("ShareScoreMenu-Flash", after: 0.15f);
        Keep(CaptureScreenshot._savePath, "ShareScoreMenu-Picture");
        Driver.Tap("Back");

        // The game-over screen offers to share only a score that was carried into the level, after a revive has run out.
        Bot.PlayLevel();
        Bot.StartLevel();
        Bot.Hit(5);
        Bot.Die();
        Driver.Tap(Driver.WaitFor<FailMenu>()._shareBt);
        Driver.WaitFor<ShareScoreMenu>();
        Snap("ShareScoreMenu-GameOver");
        Driver.Tap("Back");
        Host.RunUntil(() => ShareScoreMenu.Instance.State == Menu.States.Hidden);
        FailMenu.GetRewardCoin(rewarded: true);
        Snap<RewardCoinsMenu>();
    }
}
