using static Playtest.GameDriver;

namespace Playtest;

/// <summary>Enemies on a mustard staircase, the boss among them: the colours that lose a character most easily.</summary>
internal sealed class StairContrastShots : ShotSeries
{
    protected override Profile Profile => new() { Level = 6 };

    protected override void Take()
    {
        Bot.StartLevel();
        for (int enemy = 1; enemy < Level.EnemyCount; enemy++)
        {
            Snap($"Contrast-Enemy{enemy}", after: 0.3f);
            Bot.Hit(1);
        }

        Bot.Shoot();
        Host.RunUntil(() => Combat.IsBossPhase);
        Bot.AwaitTurn();
        Snap("Contrast-Boss", after: 0.3f);
    }
}
