using Game;
using Game.Combat;
using Game.Level;
using Menus;
using PlovexTools.Menus;
using static Game.Level.LevelResultInfo;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>
/// Times the way from the shot that kills the boss to the next level's "tap to start", at the window's pace. Each stage is
/// the first frame at whose end its moment has come.
/// </summary>
/// <param name="gun">Put in the hand at home, as the gun shop would: the way depends on its shot and burst.</param>
internal sealed class HandOver(HeadlessHost host, Bot bot, GunType gun)
{
    /// <summary>The seconds until a tap would start the next level, as its "TAP TO START" begins to fade in.</summary>
    public double Seconds { get; private set; }

    /// <summary>The moments of the way, in seconds since the shot.</summary>
    public List<(string Stage, double At)> Stages { get; } = [];

    /// <summary>False when a screen came between the levels, a daily reward or a black list, and held the way up.</summary>
    public bool Run()
    {
        bot.GoHome();
        PutInHand(gun);
        bot.StartLevel();
        bot.Hit(Level.EnemyCount - Combat.EnemyKilled);
        LevelController level = Level;
        Enemy boss = level.CombatController.LastEnemy!;
        int logged = host.Log.Count;

        // Unpaced up to the shots that can kill, or a strong boss would take a minute of the machine's time. A hit on the
        // head counts here too: an unpaced shot that ended the boss would leave the way with no shot to be timed from.
        float strongestHit = level.World.Player.GunShooter.Gun!.Damage.Value * Bullet.HeadShotFactor;
        while (boss.Hp.Value > strongestHit)
            ShootAtBoss();

        using var pace = new WindowPace(host);
        double shot;
        do
        {
            // The press fired it, a frame before the release.
            bot.Shoot();
            shot = pace.Seconds - host.FrameSeconds;
            AwaitBoss();
        }
        while (boss.Hp.Value > 0);

        (string Stage, Func<bool> HasCome)[] stages =
        [
            ("boss down", () => true),
            ("climbing", () => level.World.Player.Controller.IsMoving),
            ("at the portal", () => host.PlayedSounds.Exists(sound => sound.Name == "nice-job")),
            ("level won", () => level.Session.ResultInfo.ExitType == ExitResultType.Success),
            ("covered", () => Logged("Level Load")),
            ("next level built", () => Logged("Level Loaded")),
            ("a tap would start it", () => Logged("Ready to play")),
            ("TAP TO START at rest", () => Menu<HomeMenu>.Instance.State == Menu.States.Shown),
        ];
        host.PlayedSounds.Clear();
        foreach ((string stage, Func<bool> hasCome) in stages)
        {
            host.RunUntil(() => hasCome() || IsHeldUp(), Bot.Patience, stage);
            if (IsHeldUp())
            {
                bot.GoHome();
                return false;
            }

            Stages.Add((stage, pace.Seconds - shot));
        }

        Seconds = Stages[^2].At;
        bot.GoHome();
        return true;

        void ShootAtBoss()
        {
            bot.Shoot();
            AwaitBoss();
        }

        void AwaitBoss() =>
            host.RunUntil(() => level.CombatController.IsAiming || boss.Hp.Value <= 0, Bot.Patience, "the boss's turn");

        static bool IsHeldUp() => IsUp<DailyRewardMenu>() || IsUp<BlackListMenu>();

        bool Logged(string line) => host.Log.Skip(logged).Any(entry => entry.Message == line);
    }

    /// <summary>At home, as the gun shop does: equipped, saved and held.</summary>
    public static void PutInHand(GunType gun)
    {
        new Profile { Gun = gun }.Apply();
        GameDriver.Player.ChangeGun(Game.Game.Settings.GunDatabase.Get(gun).Prefab);
    }

    private static bool IsUp<T>()
        where T : Menu<T> => Menu<T>.Exists && Menu<T>.Instance.IsDisplayed;

    public override string ToString() => $"with {gun}: " + string.Join(", ", Stages.Select(stage => FormattableString.Invariant($"{stage.Stage} {stage.At:0.00} s")));
}
