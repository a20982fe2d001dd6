using Menus;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>From the shot that kills the boss to the next level's "tap to start", a tenth of a second apart.</summary>
internal sealed class HandOverShots : ShotSeries
{
    private const int Every = 6;

    protected override Profile Profile => new() { Level = 3 };

    protected override void Take()
    {
        Bot.StartLevel();
        Bot.Hit(Level.EnemyCount - Combat.EnemyKilled);
        Game.Enemy boss = Combat.LastEnemy!;
        float bullet = Player.GunShooter.Gun!.Damage.Value;
        while (boss.Hp.Value > bullet)
        {
            Bot.Shoot();
            Host.RunUntil(() => Combat.IsAiming || boss.Hp.Value <= 0);
        }

        Bot.Shoot();
        for (int i = 0; !IsShown<HomeMenu>(); i++, Host.Step(Every))
            Snap($"HandOver-{i:00}");
        Snap("HandOver-Home");
    }
}
