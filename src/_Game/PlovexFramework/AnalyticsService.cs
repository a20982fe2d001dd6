/*
 * Reports a level's start, success and failure, and sends the average, lowest and highest frame
 * rate every ten seconds. The start event stores the level object on which success and failure are
 * then reported. Sampling runs apart from this: StartRegisterFps hooks FPS.Updated, which fills a
 * shared list, and starts a routine that reports from that list until StopRegisterFps undoes both.
 */
using System.Globalization;
using Game;
using Plovex.LunokSDK;
using Plovex.LunokSDK.Analytics;
using PlovexFramework;
using PlovexTools.Core.DesignPatterns;
using PlovexTools.Core.Helpers;
using PlovexTools.Providers;

/// <summary>Reports how levels go, and the frame rate since the level began. Times are scaled seconds.</summary>
public static class AnalyticsService
{
    private const float ReportPeriod = 10;
    private const int MaxSamples = 500;
    /// <summary>
    /// Takes part in every minimum, so it is the result for an empty list and also the ceiling: if
    /// all samples lie above 300, 300 is reported.
    /// </summary>
    private const int LowestOfNoSamples = 300;

    private static readonly List<int> Samples = new(MaxSamples);

    private static ILevel? _level;
    private static float _startTime;
    private static float? _stopTime;
    private static Routine? _reporting;

    public static bool IsAnalyticsStarted { get; private set; }

    public static bool IsRegisteringFps => _reporting is not null;

    public static void StartAnalytics() => IsAnalyticsStarted = true;

    public static void SendLevelStartEvent()
    {
        (_startTime, _stopTime) = (Time.Now, null);
        _level = PlovexSDK.Analytics.GetLevel(Progression.Level.Current);
        _level.ProgressionStart();
    }

    public static void SendLevelSuccessEvent()
    {
        // Freezes the time that GetLevelDuration returns; a new start event clears it.
        _stopTime = Time.Now;
        _level?.ProgressionComplete();
    }

    public static void SendLevelFailEvent()
    {
        _stopTime = Time.Now;
        _level?.ProgressionFailed();
    }

    /// <summary>Stops the level's timer if it still runs.</summary>
    public static float GetLevelDuration() => (_stopTime ??= Time.Now) - _startTime;

    /// <summary>
    /// Reads the clock without stopping the timer, so it keeps growing after the level has ended.
    /// </summary>
    public static float GetCurrentLevelTime() => Time.Now - _startTime;

    /// <summary>Starts the samples and the cycle of reports afresh. They go on between levels.</summary>
    public static void StartRegisterFps()
    {
        if (FrameworkSettings.AnalyticsSettings is not { SendFpsEvents: true })
            return;

        // Clears any earlier run first, or a second call would add each reading twice and send two
        // sets of reports.
        StopRegisterFps();
        Samples.Clear();

        // The first reading creates the frame counter.
        _ = FPS.GetFPS;
        FPS.Updated += OnFpsUpdated;
        _reporting = CoroutineService.Start(ReportRegularly());
    }

    public static void StopRegisterFps()
    {
        FPS.Updated -= OnFpsUpdated;
        CoroutineService.Stop(_reporting);
        _reporting = null;
    }

    /// <summary>
    /// The average is an integer division that drops the fraction: 59, 60 and 60 sum to 179 and
    /// give 59. With no samples the divisor becomes 1, and the event carries an average of 0, a
    /// minimum of 300 and a maximum of 0.
    /// </summary>
    public static void SendFpsEvent() => SendAndLog("fps_performance", value: 0, new()
    {
        ["average"] = Text(Samples.Sum() / Math.Max(Samples.Count, 1), "0"),
        ["min"] = Text(Samples.Append(LowestOfNoSamples).Min(), "0"),
        ["max"] = Text(Samples.Append(0).Max(), "0"),
    });

    /// <summary>Shows how to build an event with fields of its own. The game does not send it.</summary>
    public static void DictionnaryEventExample(bool success)
    {
        // Shifts the index by one and pads it to four digits, so a Current of 4 is sent as "0005".
        string level = Text(Progression.Level.Current + 1, "0000");
        SendAndLog("custom_reload_tap", value: null, new()
        {
            ["round_index"] = level,
            ["level_id"] = level,
            ["reload_time"] = Text(GetCurrentLevelTime(), "0.00"),
            ["reload_result"] = success.ToString(),
        });
    }

    public static void DebugEventDict(string tag, IEnumerable<KeyValuePair<string, string>> fields) =>
        Logger.Info($"DICT EVENT : {tag}\n{string.Concat(fields.Select(field => $"({field.Key}, {field.Value})\n"))}");

    private static void SendAndLog(string tag, float? value, OrderedDictionary<string, string> fields)
    {
        DeviceServices.Analytics.SendDesignEvent(tag, value, fields);
        DebugEventDict(tag, fields);
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a point whatever the device's language, so
    /// 1.5 becomes "1.50" with the format "0.00".
    /// </summary>
    private static string Text(IFormattable number, string format) => number.ToString(format, CultureInfo.InvariantCulture);

    private static void OnFpsUpdated(int rate)
    {
        // Keeps the first 500 readings and drops the rest. From then on each report repeats the
        // same figures, until StartRegisterFps empties the list.
        if (Samples.Count < MaxSamples)
            Samples.Add(rate);
    }

    private static IEnumerator<Wait> ReportRegularly()
    {
        while (true)
        {
            // Waits before it sends, so that the first report has ten seconds of readings to draw
            // on.
            yield return Wait.Seconds(ReportPeriod);
            SendFpsEvent();
        }
    }
}
