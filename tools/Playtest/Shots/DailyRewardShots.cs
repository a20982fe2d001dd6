using Menus;

namespace Playtest;

/// <summary>The first list, a mission reached in a fight, and the third day's reward after it.</summary>
internal sealed class DailyRewardShots : ShotSeries
{
    protected override Profile Profile => new()
    {
        Edit = (player, meta) => (player.Achievements.Headshot, meta.DailyReward.Day) = (14, 3),
    };

    protected override void Take()
    {
        Driver.Tap("BLACK LIST");
        Snap("BlackListMenu-Three", after: 0.6f);

        Host.WallClock += TimeSpan.FromHours(25);
        Bot.StartLevel();
        Bot.Shoot(Aim.Head);
        Snap<MissionNotificationMenu>();

        Bot.PlayLevel();
        Driver.WaitFor<DailyRewardMenu>();
        Snap("DailyRewardMenu-Waiting");
        Snap("DailyRewardMenu-Unlocking", after: 0.45f);
        Snap<DailyRewardMenu>(after: 0.8f);
        Bot.GoHome();
    }
}
