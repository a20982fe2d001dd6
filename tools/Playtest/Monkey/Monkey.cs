using static Playtest.GameDriver;

namespace Playtest;

/// <summary>One run of the game, from its start to a quit or a kill: spells of meddling, and the bot in between.</summary>
internal sealed class Monkey
{
    private const int ShortestRun = 20, LongestRun = 420;
    private const float RescueTime = 60;

    private readonly HeadlessHost _host;
    private readonly Diary _diary;
    private readonly Random _random;
    private readonly Paws _paws;
    private readonly GameDriver _game;
    private readonly Bot _bot;
    private readonly Watchdog _watchdog;
    private readonly float _end;

    public Monkey(HeadlessHost host, Diary diary)
    {
        int seed = diary.Seed * 1000 + diary.Starts;
        (_host, _diary, _random) = (host, diary, new(seed));
        _paws = new(host, diary, _random);
        _end = MathF.Min(_random.Next(ShortestRun, LongestRun), diary.SecondsLeft);
        host.WallClock = diary.WallClock ?? host.WallClock;
        _game = Launch(host, seed);
        _bot = new(_game, jitter: 0.01f, seed);
        _watchdog = new GameObject(nameof(Watchdog)).Add(new Watchdog(diary));
        _watchdog.GameObject.KeepAcrossScenes();
    }

    private bool HasTime => Time.RealNow < _end;

    public void Run()
    {
        _game.AwaitDatabases();
        if (_diary.Starts == 0)
            MonkeyProfiles.For(_diary.Seed).Apply();
        _watchdog.CheckHoldings();

        while (HasTime)
        {
            Meddle(seconds: _random.Next(2, 30));
            if (HasTime)
                TakeBotsTurn();
        }

        _watchdog.CheckHoldings();

        // Otherwise the process just ends, as if killed.
        if (_random.Next(2) == 0)
            MainLoop.Quit();
    }

    private void Meddle(float seconds)
    {
        for (float end = Time.RealNow + seconds; Time.RealNow < end && HasTime;)
            _paws.Meddle();
    }

    /// <summary>Proves that the game can still be played, and leaves it somewhere new.</summary>
    private void TakeBotsTurn()
    {
        Logger.Info($"[Monkey] The bot's turn in frame {Time.Frame}");
        if (_random.Next(3) == 0)
        {
            Rescue(until: () => Bot.IsAtHome || IsFighting());
            return;
        }

        Rescue(until: IsFighting);
        _watchdog.CheckFight();
        _game.TapLevel();
        _host.RunUntil(() => !Combat.IsAiming, limit: 0.2f, "the gun to answer a tap");

        // The monkey takes over again at the end of the level, or in the middle of it.
        for (int shots = _random.Next(4) == 0 ? _random.Next(10) : int.MaxValue; shots > 0 && HasTime; shots--)
        {
            _bot.AwaitRound();
            if (!Combat.IsAiming)
                return;
            _bot.Shoot();
        }
    }

    private static bool IsFighting() => Game.Game.IsPlayingLevel && Level.IsCurrent && Combat.IsAiming;

    /// <summary>Acts as a sensible player would, from whatever state the meddling has left.</summary>
    private void Rescue(Func<bool> until)
    {
        float deadline = Time.RealNow + RescueTime;
        for (_host.Run(0.6f); !until(); _host.Run(0.6f))
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"The game does not go on. Within reach: {DescribeButtons()}.");

            if (Bot.IsAtHome)
            {
                _watchdog.CheckHome();
                _game.TapLevel();
            }
            else
            {
                _bot.TapWayOn();
            }
        }
    }
}
