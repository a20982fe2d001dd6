using Game;
using Game.Combat;
using Menus;
using TarnWick.Engine.UI;
using static Game.Level.LevelResultInfo;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>Reads the game's state, and acts only through touches. A stall is a <see cref="TimeoutException"/>.</summary>
/// <param name="jitter">The standard deviation of its timing, in seconds.</param>
public sealed class Bot(GameDriver game, float jitter = 0, int seed = 1)
{
    /// <summary>The seconds for which the game may neither advance nor wait for the player.</summary>
    public const float Patience = 30;

    private const float ReadingTime = 0.3f;

    /// <summary>The buttons that lead on from a screen, best first. None of them spends coins or plays a video.</summary>
    private static readonly string[] WaysOn = ["CLAIM", "CONTINUE", "RETRY", "NO THANKS", "CLOSE", "BACK", "GOT IT"];

    /// <summary>Not the game's generator, whose draws the bot must not disturb.</summary>
    private readonly Random _random = new(seed);

    /// <summary>Otherwise it lets the offer run out.</summary>
    public bool TakesRevive { get; set; } = true;

    /// <summary>And the home screen's buttons take taps.</summary>
    public static bool IsAtHome => IsShown<HomeMenu>() && HomeMenu.Instance.IsSettled && EventSystem.TargetAt(OpenGround) is null;

    /// <summary>A revive offer that runs out leaves the level without a result.</summary>
    public static bool HasEnded =>
        Level.Session.ResultInfo.ExitType != ExitResultType.None || IsShown<FailMenu>() || IsShown<DailyRewardMenu>();

    private static Player Player => GameDriver.Player;

    private HeadlessHost Host => game.Host;

    /// <summary>Plays from wherever the game stands to the end of a level. True when it was won.</summary>
    public bool PlayLevel(Aim aim = Aim.Enemy)
    {
        if (HasEnded || Combat.LastEnemy is null)
            StartLevel();

        while (AwaitTurn())
            Shoot(aim);
        return Level.Session.ResultInfo.ExitType == ExitResultType.Success;
    }

    /// <summary>Goes home, taps, and waits until the gun swings.</summary>
    public void StartLevel()
    {
        GoHome();
        game.TapLevel();
        AwaitTurn();
    }

    /// <summary>Taps its way through whatever screens come up, until a tap would start the level.</summary>
    public void GoHome()
    {
        float deadline = Time.RealNow + Patience;
        while (!IsAtHome)
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"No way home. Within reach: {DescribeButtons()}.");

            Host.Run(ReadingTime);
            if (!IsAtHome)
                TapWayOn();
        }
    }

    /// <summary>Does nothing while no screen offers one.</summary>
    public void TapWayOn()
    {
        if (WaysOn.Select(FindButton).FirstOrDefault(button => button is not null) is { } way)
            game.Tap(way);
    }

    /// <summary>Steps until the gun swings, dealing with a revive offer on the way. False when the level is over.</summary>
    public bool AwaitTurn()
    {
        AwaitRound();
        if (!IsShown<ReviveMenu>())
            return !HasEnded;

        if (TakesRevive)
            game.Tap(game.WaitFor<ReviveMenu>()._freeContinueBt);
        Host.RunUntil(() => !IsShown<ReviveMenu>(), Patience, "the revive offer to end");
        return AwaitTurn();
    }

    /// <summary>Steps until the gun swings, the level is over or a revive is offered.</summary>
    public void AwaitRound() =>
        Host.RunUntil(() => Combat.IsAiming || HasEnded || IsShown<ReviveMenu>(), Patience, "the round to go on");

    /// <summary>Waits for its turn and for the moment, and taps. The bullet is then on its way, or the gun winding up.</summary>
    public void Shoot(Aim aim = Aim.Enemy)
    {
        if (!AwaitTurn())
            throw new InvalidOperationException("The level is over.");

        Enemy enemy = Combat.LastEnemy!;
        AwaitStandstill(enemy);
        if (!Combat.IsAiming)
            return;

        float angle = Sights.AngleFor(aim, Player, enemy) ?? Sights.AngleFor(Aim.Enemy, Player, enemy)
            ?? throw new TimeoutException($"{enemy.Name} cannot be hit from flight {Combat.FloorIndex}.");
        float lateness = jitter * NextGaussian();
        AwaitSwing(Player.GunGame, angle, lead: MathF.Max(-lateness, 0));
        Host.Run(MathF.Max(lateness, 0));
        game.TapLevel();
    }

    /// <summary>Hits the enemy that many times, and waits for the next turn.</summary>
    public void Hit(int times)
    {
        for (int i = 0; i < times; i++)
            Shoot();
        AwaitTurn();
    }

    /// <summary>Misses until the return fire has killed the player.</summary>
    public void Die()
    {
        while (Player.Hp.Value > 0)
        {
            Shoot(Aim.Miss);
            Host.RunUntil(() => Combat.IsAiming || Player.Hp.Value <= 0, Patience, "the return fire");
        }
    }

    private void AwaitStandstill(Enemy enemy)
    {
        (Vector2, Vector2) last = default;
        Host.RunUntil(IsStill, Patience, "both to stand still");

        bool IsStill()
        {
            (Vector2, Vector2) before = last;
            last = (Player.Controller.Position, enemy.Controller.Position);
            return last == before || !Combat.IsAiming;
        }
    }

    /// <summary>Steps to the frame that is nearest to <paramref name="lead"/> seconds before the gun passes the angle.</summary>
    private void AwaitSwing(GunTapTimingGame swing, float angle, float lead)
    {
        float last = swing.Angle;
        Host.RunUntil(IsDue, Patience, "the gun to swing past");

        bool IsDue()
        {
            float framesToGo = (angle - swing.Angle) / (swing.Angle - last);
            last = swing.Angle;
            return !Combat.IsAiming || (framesToGo >= -0.5f && framesToGo <= 0.5f + lead / Host.FrameSeconds);
        }
    }

    private float NextGaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - _random.NextSingle())) * MathF.Cos(MathF.Tau * _random.NextSingle());
}
