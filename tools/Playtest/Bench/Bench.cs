using Game;
using Menus;
using static System.FormattableString;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>One game, from a cold start: first whatever happens for the first time, then the steady load.</summary>
internal sealed class Bench
{
    /// <summary>Past the short first levels.</summary>
    private const int FirstLevel = 12;

    private const int SpeedLevels = 20;
    private const int AimFrames = 300;
    private const int HandOverRuns = 3;

    /// <summary>The guns that throw the most bullets, debris and light.</summary>
    private static readonly GunType[] BusyGuns =
        [GunType.EpicMinigun, GunType.SpaceSuperShotgun, GunType.SpaceBfg, GunType.ExplosiveRpg7];

    private readonly HeadlessHost _host;
    private readonly GameDriver _game;
    private readonly Bot _bot;
    private readonly List<(string Visit, double Seconds)> _arrivals = [];

    /// <summary>Boots at a window's pace, so that the work in the background gets the time that it has there.</summary>
    public Bench(HeadlessHost host)
    {
        // As in the window, so that the worst frame includes the collection after a load.
        MainLoop.CollectsAfterLoads = true;
        host.DrawEveryFrame();
        host.Stepped += Pace;
        (_host, _game) = (host, Start(host, new Profile { Level = FirstLevel }));
        host.Stepped -= Pace;
        _bot = new(_game) { TakesRevive = false };

        void Pace(TimeSpan taken) => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(host.FrameSeconds - taken.TotalSeconds, 0)));
    }

    /// <summary>Prints a line for each stretch of play, and then the figures.</summary>
    public void Run()
    {
        double worst = FirstTimes().Max(frames => frames.Worst);
        long aimBytes = BytesPerAimingFrame();
        FrameTimes[] fights = [.. BusyGuns.Select(Fight)];
        double median = fights.Max(frames => frames.Median), p99 = fights.Max(frames => frames.Percentile(99));
        double fightWorst = fights.Max(frames => frames.Worst);
        double handOver = HandOvers().Max(), shop = ShopArrivals();

        SaveCosts.Print(_host, _bot);
        HeadlessHost.StopDrawing();
        Console.WriteLine(Invariant(
            $"speed={Speed():0} frame_ms={median:0.0} frame_p99_ms={p99:0.0} aim_bytes={aimBytes} worst_ms={worst:0.0}")
            + Invariant($" fight_worst_ms={fightWorst:0.0} handover_s={handOver:0.00} shop_s={shop:0.00}"));
    }

    private FrameTimes[] FirstTimes() =>
    [
        Measure("first gun shop", () => Visit<GunShopMenu, GunType>("first gun shop", HomeMenu.Instance._gunStoreBt)),
        Measure(
            "first outfit shop", () => Visit<OutfitShopMenu, OutfitType>("first outfit shop", HomeMenu.Instance._outfitStoreBt)),
        Measure("first tap", _bot.StartLevel),
        Measure("first shot", () => _bot.Hit(1)),
        Measure("first climb", () => _bot.Hit(Level.EnemyCount - Combat.EnemyKilled - 1)),
        Measure("first boss", () => _bot.PlayLevel()),
        Measure("first change of level", _bot.GoHome),
        Measure("first defeat", Lose),
    ];

    /// <summary>With the first gun, whose shot and burst are short. The seconds of those that nothing held up.</summary>
    private List<double> HandOvers()
    {
        GunType before = SaveMaster.GetSave<MetaSave>().EquippedGun;
        List<double> seconds = [];
        for (int tries = 0; seconds.Count < HandOverRuns; tries++)
        {
            if (tries == 3 * HandOverRuns)
                throw new TimeoutException("Something came between the levels each time.");

            var handOver = new HandOver(_host, _bot, GunType.Silencer);
            bool isPlain = handOver.Run();
            Console.WriteLine($"{(isPlain ? "hand-over" : "hand-over, held up"),-30}{handOver}");
            if (isPlain)
                seconds.Add(handOver.Seconds);
        }

        // What follows is timed with the gun of the fights, as before.
        _bot.GoHome();
        HandOver.PutInHand(before);
        return seconds;
    }

    /// <summary>Opens the shop, notes how long it takes to arrive, and goes home.</summary>
    private void Visit<TMenu, T>(string visit, Component button)
        where TMenu : ShopMenu<TMenu, T>
        where T : struct, Enum => _arrivals.Add((visit, ShopArrival.Time<TMenu, T>(_host, _bot, button)));

    /// <summary>Once more each, now that both are built.</summary>
    private double ShopArrivals()
    {
        Visit<GunShopMenu, GunType>("gun shop again", HomeMenu.Instance._gunStoreBt);
        Visit<OutfitShopMenu, OutfitType>("outfit shop again", HomeMenu.Instance._outfitStoreBt);
        foreach ((string visit, double seconds) in _arrivals)
            Console.WriteLine(Invariant($"{visit,-30}arrives whole in {seconds:0.00} s"));
        return _arrivals.Max(arrival => arrival.Seconds);
    }

    private void Lose()
    {
        _bot.StartLevel();
        _bot.Die();
        _bot.AwaitTurn();
        _bot.GoHome();
    }

    /// <summary>Rounded up, so that a single allocation shows.</summary>
    private long BytesPerAimingFrame()
    {
        _bot.StartLevel();
        _host.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step(AimFrames);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        _bot.PlayLevel();
        return (bytes + AimFrames - 1) / AimFrames;
    }

    /// <summary>The level before has just ended, so the next one is built with the gun.</summary>
    private FrameTimes Fight(GunType gun)
    {
        new Profile { Gun = gun }.Apply();
        _bot.StartLevel();
        return Measure($"level with {gun}", () => _bot.PlayLevel());
    }

    private double Speed()
    {
        FrameTimes frames = FrameTimes.Of(_host, () =>
        {
            for (int level = 0; level < SpeedLevels; level++)
                _bot.PlayLevel();
        });
        return frames.Count * _host.FrameSeconds * 1000 / frames.Total;
    }

    private FrameTimes Measure(string stretch, Action play)
    {
        FrameTimes frames = FrameTimes.Of(_host, play);
        Console.WriteLine($"{stretch,-30}{frames}");
        return frames;
    }
}
