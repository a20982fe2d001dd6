/*
 * Plays the opening level through to the home screen, and waits on the fight's state before the
 * pictures that depend on it. A body shot, a head shot and a miss come first, then the boss.
 */
using Menus;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>The first level, won.</summary>
internal sealed class FightShots : ShotSeries
{
    protected override void Take()
    {
        Bot.StartLevel();
        Snap("Fight-Aim", after: 0.5f);
        Bot.Shoot(Aim.Body);
        Film("Fight-Kill", pictures: 12, every: 2);
        Snap(nameof(ScoringMenu));
        Snap(nameof(LevelInfoMenu), after: 0.4f);

        Bot.Shoot(Aim.Head);
        Host.RunUntil(() => Combat.Score.HeadShot > 0);
        Snap(nameof(HudMenu), after: 0.2f);

        Bot.Shoot(Aim.Miss);
        Host.RunUntil(() => !Player.HasArmor);
        Snap("Fight-ArmourLost", after: 0.15f);

        // Leaves one enemy for the separate shot below: with 10 enemies and 2 killed, this asks
        // for 7 hits.
        Bot.Hit(Level.EnemyCount - Combat.EnemyKilled - 1);
        Bot.Shoot();
        Host.RunUntil(() => Combat.IsBossPhase);
        Snap("Fight-BossAlarm", after: 0.5f);
        Snap("Fight-BossLeap", after: 0.6f);
        Bot.Shoot();
        Snap(nameof(BossHudMenu), after: 0.3f);

        while (Combat.LastEnemy!.Hp.Value > 0)
        {
            Bot.Shoot();
            // The second condition ends the wait after the killing shot, when no further turn to
            // aim need come.
            Host.RunUntil(() => Combat.IsAiming || Combat.LastEnemy.Hp.Value <= 0);
        }

        Snap("Fight-BossDown", after: 0.25f);
        Host.RunUntil(() => Player.Controller.Position.Y >= Combat.Flight.GetTeleportPosition().Y);
        Snap("Fight-Teleport", after: 0.2f);
        Bot.GoHome();
        Snap("Fight-NextLevel", after: 0.4f);
        Snap(nameof(CurrencyMenu));
    }
}
