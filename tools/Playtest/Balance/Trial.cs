using Game;
using Game.Combat;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>Lets the bot play levels on one fresh profile after another, in one run of the game. It takes no revive.</summary>
internal sealed class Trial(GameDriver game, float jitter, int seed)
{
    private readonly Bot _bot = new(game, jitter, seed) { TakesRevive = false };

    public static int Coins => Save.CoinWallet.Value;

    private static PlayerSave Save => SaveMaster.GetSave<PlayerSave>();

    /// <summary>A new player at that level's own boss, with nothing but the gun. The bosses have caught up with it.</summary>
    /// <param name="level">From 1.</param>
    /// <param name="gun">Owned and equipped.</param>
    public void StartOver(int level = 1, GunType gun = GunType.Silencer)
    {
        _bot.GoHome();
        Save.ResetData();
        SaveMaster.GetSave<MetaSave>().ResetData();
        new Profile { Level = level, Gun = gun, Edit = (player, _) => SkipBosses(player.BossProgression, level - 1) }.Apply();

        Game.Level.LevelController old = Level;
        SequenceProvider.ReloadSequence().Start();
        game.Host.RunUntil(() => Level != old, Bot.Patience, "the level to reload");
    }

    public LevelResult Play()
    {
        _bot.StartLevel();
        (CombatController combat, int enemies, int shotsBefore) = (Combat, Level.EnemyCount, Save.Achievements.BulletShot);
        bool isWon = _bot.PlayLevel();
        int shots = Save.Achievements.BulletShot - shotsBefore;
        _bot.GoHome();
        return new(isWon, shots, Hits: combat.EnemyKilled, BossHits: combat.EnemyKilled - enemies);
    }

    private static void SkipBosses(BossProgressionData progress, int count)
    {
        BlackListDatabase lists = Game.Game.Settings.BlackList;
        for (int i = 0; i < count; i++)
        {
            if (progress.OnBossKill(lists.GetBlackList(progress.BlackListIndex).List.Count))
                progress.NextList(lists.GetCount());
        }
    }
}
