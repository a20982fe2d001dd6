/*
 * Dies once after five hits, takes the free continue on the revive screen, then dies again to
 * reach the fail screen.
 */
using Menus;

namespace Playtest;

/// <summary>A death, the revive, and the game's end.</summary>
internal sealed class DefeatShots : ShotSeries
{
    protected override Profile Profile => new() { Level = 6, Coins = 140 };

    protected override void Take()
    {
        Bot.StartLevel();
        Bot.Hit(5);
        Bot.Die();
        Snap("Defeat-Death", after: 0.15f);
        Driver.Tap(Snap<ReviveMenu>()._freeContinueBt);
        Snap("Defeat-Revived", after: 0.6f);
        Bot.Die();
        Snap<FailMenu>();
    }
}
