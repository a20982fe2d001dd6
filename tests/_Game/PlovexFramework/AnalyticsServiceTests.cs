/*
 * Checks which analytics events go out and with what numbers, by reading the lines they leave in
 * the host's log. Prepare must run first in a test, as it sets up the platform, the analytics
 * settings and the saves. Time is simulated: host.Run advances it and FrameSeconds sets the frame
 * rate that the counter sees.
 */
using Game;
using PlovexFramework;
using PlovexTools.Core.Helpers;
using TarnWick.Platform;

namespace Tests;

public sealed class AnalyticsServiceTests
{
    [Fact]
    public void A_result_is_reported_for_the_level_that_was_started() => Isolated.Run(host =>
    {
        Prepare();
        Progression.Level.Set(6, sync: true);
        // No level has started yet, so this failure leaves no line in the log.
        AnalyticsService.SendLevelFailEvent();

        AnalyticsService.SendLevelStartEvent();
        host.Run(2);
        Progression.Level.Set(7, sync: true);
        AnalyticsService.SendLevelSuccessEvent();
        // This further second must not count: the duration stops at the result, after 2 seconds.
        host.Run(1);

        Assert.Equal(["[Analytics] Level 6: Start", "[Analytics] Level 6: Complete"], Sent(host));
        Assert.Equal(2, AnalyticsService.GetLevelDuration(), tolerance: 0.01f);
    });

    [Fact]
    public void The_frame_rate_is_reported_every_ten_seconds_from_each_level_start() => Isolated.Run(host =>
    {
        Prepare();
        AnalyticsService.StartRegisterFps();
        AnalyticsService.SendFpsEvent();
        host.Logged(LogType.Log, "DICT EVENT : fps_performance\n(average, 0)\n(min, 300)\n(max, 0)\n");
        host.Run(15);
        host.Log.Clear();

        // Starting again restarts the ten seconds, so the 15 already run bring no report forward.
        AnalyticsService.StartRegisterFps();
        host.Run(9);
        Assert.Empty(Sent(host));
        host.Run(1);
        host.FrameSeconds = 1 / 25f;
        host.Run(10.5f);

        Assert.Equal(2, Sent(host).Count());
        // Samples are kept across reports within a level: ten seconds at 60 and ten at 25 average
        // 42.5, shown as 42.
        Assert.Equal("[Analytics] fps_performance = 0, average: 42, min: 25, max: 60", Sent(host).Last());
    });

    [Fact]
    public void Samples_beyond_the_five_hundredth_are_ignored() => Isolated.Run(host =>
    {
        Prepare();
        host.FrameSeconds = 1 / 20f;
        AnalyticsService.StartRegisterFps();
        // Long enough to use up all 500 samples at 20 frames a second; the slower frames after it
        // must not lower the minimum.
        host.Run(501);
        host.FrameSeconds = 1 / 10f;
        host.Run(20);

        Assert.EndsWith("average: 20, min: 20, max: 20", Sent(host).Last(), StringComparison.Ordinal);
    });

    [Fact]
    public void With_the_setting_off_no_frames_are_counted() => Isolated.Run(host =>
    {
        Prepare(sendFpsEvents: false);
        AnalyticsService.StartRegisterFps();
        host.Run(11);

        Assert.Empty(Sent(host));
        Assert.False(FPS._exists);
    });

    private static void Prepare(bool sendFpsEvents = true)
    {
        DesktopPlatform.Install(opener: null);
        new FrameworkSettings { _modules = [new AnalyticsSettings { _sendFpsEvents = sendFpsEvents }] }.Initialize();
        TestProfile.LoadSaves();
    }

    /// <summary>
    /// The query is lazy and reads the log afresh on each use.
    /// </summary>
    private static IEnumerable<string> Sent(HeadlessHost host) =>
        host.Log.Select(entry => entry.Message).Where(line => line.StartsWith("[Analytics]", StringComparison.Ordinal));
}
