/*
 * Checks how remote values are parsed, cached and written to static fields, and how they carry
 * over to the next run. RemoteConfig is tested alone on the fields of Targets, while
 * RemoteConfigMaster runs with FakeService, which serves as both the source of values and the
 * recorder of analytics. Pushing a value there raises the update that the master passes on to the
 * fields and the waiting callbacks.
 */
using PlovexTools.Monetization;
using PlovexTools.Providers;
using PlovexTools.RemoteConfigs;

namespace Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// Case, outer spaces, thousands separators and exponents are accepted, so "1,000.5e1" gives
    /// 10005. "1.5" is no int and long is not supported, so both fields keep 7.
    /// </summary>
    [Theory]
    [InlineData(nameof(Targets.Flag), "fAlSe", false, "Bool")]
    [InlineData(nameof(Targets.Count), " -12 ", -12, "Int")]
    [InlineData(nameof(Targets.Count), "1.5", 7, "Int")]
    [InlineData(nameof(Targets.Rate), "1,000.5e1", 10005f, "Float")]
    [InlineData(nameof(Targets.Word), "hello", "hello", "String")]
    [InlineData(nameof(Targets.Other), "3", 7L, "Int64")]
    public void A_text_is_cached_and_written_if_it_parses(string name, string text, object expected, string type) => Isolated.Run(_ =>
    {
        var config = new RemoteConfig("key", "", typeof(Targets).GetField(name)!, "");
        config.SetValue(text);
        // The text is expected in the preferences in each row, even where it did not parse and the
        // field was left alone.
        Assert.Equal((expected, type, text), (config.Field.GetValue(null), config.Type, Preferences.GetString("key")));
    });

    [Fact]
    public void Updates_reach_the_fields_and_the_next_run_starts_from_the_last()
    {
        using var folder = new TempFolder();
        Isolated.Launch(folder.Path, host =>
        {
            var service = new FakeService();
            (DeviceServices.RemoteConfigs, DeviceServices.Analytics) = (service, service);
            RemoteConfigMaster master = Start(host);
            List<int> seen = [];
            // Registered before any value has arrived, this callback waits for the first push and
            // runs only once: the later 45 does not reach it.
            master.WhenRemoteConfigFetched(() => seen.Add(Advertisement._interEvery));
            Assert.False(Preferences.HasKey("InterEvery"));

            service.Push("60");
            // FirstInter reports 180 because the fake returns the fallback for any key but
            // InterEvery.
            Assert.Equal(
                [
                    "RemoteConfig:RemoteConfigs:InterEvery:60",
                    "RemoteConfig:RemoteConfigs:FirstInter:180",
                    "RemoteConfig:ABTesting:test:b",
                ],
                service.Events);
            service.Push("45");
            // Values are already there, so this callback runs at once and sees 45.
            master.WhenRemoteConfigFetched(() => seen.Add(Advertisement._interEvery));
            Assert.Equal([60, 45], seen);
            host.Step();
        });

        Isolated.Launch(folder.Path, host =>
        {
            // The same folder is used but no service is set, so nothing counts as fetched and the
            // 45 comes from the stored preferences.
            Assert.False(Start(host).IsRemoteConfigFetched);
            Assert.Equal(45, Advertisement._interEvery);
            host.Logged(LogType.Log, "[RemoteConfig] Set last known value to InterEvery at 45 ");
        });
    }

    private static RemoteConfigMaster Start(HeadlessHost host)
    {
        host.Start(new() { Assemblies = [typeof(RemoteConfigMaster).Assembly] });
        RemoteConfigMaster master = new GameObject("Remote").Add(new RemoteConfigMaster { initializeAtStart = true });
        // The master initializes itself at its start, which needs this step.
        host.Step();
        return master;
    }

    /// <summary>
    /// Initial values differ from those that should parse, so an untouched field can be told from a
    /// written one.
    /// </summary>
    private static class Targets
    {
        public static bool Flag = true;
        public static int Count = 7;
        public static float Rate = 7;
        public static string Word = "";
        public static long Other = 7;
    }

    private sealed class FakeService : IRemoteConfigProvider, IAnalyticsProvider
    {
        private string? _interval;

        public event Action? Updated;

        public List<string> Events { get; } = [];

        public bool IsReady => _interval is not null;

        public string AbTestId => "test";

        public string AbVariantId => "b";

        public void Push(string interval)
        {
            // The value is stored before the event is raised, because listeners read it back
            // through GetValue and IsReady.
            _interval = interval;
            Updated?.Invoke();
        }

        public string GetValue(string key, string fallback) => key == "InterEvery" ? _interval! : fallback;

        public void SendDesignEvent(string eventId, float? value, IEnumerable<KeyValuePair<string, string>>? fields) =>
            Events.Add(eventId);

        public void SendProgression(ProgressionStatus status, string levelId) => Events.Add(levelId);
    }
}
