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

    /// <summary>Owns everything, so that the shops have all their pages from the first visit.</summary>
    public static Profile Profile => new()
    {
        Edit = (_, meta) =>
        {
            Array.ForEach(Enum.GetValues<GunType>(), meta.GunInventory.Purchase);
            Array.ForEach(Enum.GetValues<OutfitType>(), meta.OutfitInventory.Purchase);
            meta.RatingDone = true;
        },
    };

    public void Play(int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            Equip(_played);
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
        Equip(0);
        Load(level: 0);
        game.Host.Run(QuietTime);
        ForgetRecords();
        Census census = Census.Take();

        (player.BossProgression, player.FailCount) = (bosses, failCount);
        Load(level);
        return census;
    }

    /// <summary>Takes effect at the next load.</summary>
    private static void Equip(int turn)
    {
        (GunType[] guns, OutfitType[] outfits) = (Enum.GetValues<GunType>(), Enum.GetValues<OutfitType>());
        MetaSave meta = SaveMaster.GetSave<MetaSave>();
        (meta.EquippedGun, meta.EquippedOutfit) = (guns[turn % guns.Length], outfits[turn % outfits.Length]);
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

    /// <summary>The host's own lists would pass for a leak.</summary>
    private void ForgetRecords()
    {
        game.Host.Log.RemoveAll(entry => entry.Type == LogType.Log);
        game.Host.Log.TrimExcess();
        game.Host.PlayedSounds.Clear();
        game.Host.PlayedSounds.TrimExcess();
    }

    private void Load(int level)
    {
        Progression.Level.Set(level, sync: true);
        Rng.Seed(level);
        SequenceProvider.ReloadSequence().Start();
        game.Host.RunUntil(() => !GameDriver.IsShown<HomeMenu>());
        _bot.GoHome();
    }
}
