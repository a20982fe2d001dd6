namespace Tests;

public sealed class AppStartHandlerTests
{
    [Fact]
    public void Days_played_only_ever_count_up_whatever_the_clock_says()
    {
        using var folder = new TempFolder();

        // The clock at each start, in days after the first, which is 30 days back by the third.
        int[] clocks = [0, 5, -25, -24, 7];
        int[] counted = Array.ConvertAll(clocks, days => Isolated.Measure(folder.Path, host =>
        {
            host.WallClock += TimeSpan.FromDays(days);
            host.StartWithProfile();
            new AppStartHandler().Execute();
            return TestProfile.Player.Achievements.DaysPlayed;
        }));

        Assert.Equal([0, 5, 5, 5, 7], counted);
    }
}
