using Game;
using Menus;

namespace Playtest;

/// <summary>A long sitting: wins, defeats, rewards and visits to the shops, with counts that can be compared.</summary>
public sealed class Soak(GameDriver game)
{
    private const int LevelsBetweenDetours = 4;
    private const float QuietTime = 10;

    private readonly Bot _bot = new(game);
    private int _played;

    public void Play(int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            if (_played++ % LevelsBetweenDetours == 0)
                TakeDetour();
            else
                _bot.PlayLevel();
            _bot.GoHome();
        }
    }

    /// <summary>Levels differ in size, so the count is always taken at home before one and the same level.</summary>
    public Census Count()
    {
        PlayerSave player = SaveMaster.GetSave<PlayerSave>();
        BossProgressionData bosses = player.BossProgression;
        (int level, int failCount) = (Progression.Level.Current, player.FailCount);

        (player.BossProgression, player.FailCount) = (new(), 0);
        Load(level: 0);
        game.Host.Run(QuietTime);
        game.Host.PlayedSounds.Clear();
        List<LogEntry> errors = game.Errors;
        game.Host.Log.Clear();
        game.Host.Log.TrimExcess();
        game.Host.PlayedSounds.TrimExcess();
        Census census = Census.Take();

        game.Host.Log.AddRange(errors);
        (player.BossProgression, player.FailCount) = (bosses, failCount);
        Load(level);
        return census;
    }

    private void TakeDetour()
    {
        game.Host.WallClock += TimeSpan.FromHours(13);
        foreach (string screen in (string[])["GUNS", "OUTFITS", "BLACK LIST", "Icons/Gear", "Icons/Trophy"])
        {
            game.Host.Run(0.5f);
            game.Tap(screen);
            game.Host.Run(1.5f);
            _bot.GoHome();
        }

        _bot.StartLevel();
        _bot.Hit(2);
        _bot.Die();
    }

    private void Load(int level)
    {
        Progression.Level.Set(level, sync: true);
        Rng.Seed(level);
        SequenceProvider.ReloadSequence().Start();
        game.Host.RunUntil(() => !IsHomeUp());
        _bot.GoHome();
    }

    private static bool IsHomeUp() => GameDriver.IsShown<HomeMenu>();
}
