using static Playtest.GameDriver;

namespace Playtest;

/// <summary>Bursts against a boss whose colour is black, and the pieces that they leave on the steps.</summary>
internal sealed class DebrisShots : ShotSeries
{
    protected override Profile Profile => new()
    {
        Level = 12,
        Gun = GunType.Uzi,
        Edit = (player, _) => (player.BossProgression.BlackListIndex, player.BossProgression.BlackListBossIndex) = (2, 0),
    };

    protected override void Take()
    {
        Bot.StartLevel();
        Bot.Hit(Level.EnemyCount - Combat.EnemyKilled - 1);
        Bot.Shoot();
        Host.RunUntil(() => Combat.IsBossPhase);
        Bot.AwaitTurn();

        // Enough for several bursts, so that their pieces pile up.
        Combat.LastEnemy!.Hp.Refill(60);
        for (int shot = 0; shot < 4 && Bot.AwaitTurn(); shot++)
        {
            Bot.Shoot();
            Snap($"Debris-Burst{shot}", after: 0.8f);
        }

        Snap("Debris-Settled", after: 3);
    }
}
