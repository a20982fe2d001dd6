/*
 * Pushes a notification by hand on each screen, so no mission has to be completed. Visit opens a
 * shop, announces there and returns home, which the next button needs. The fight and the boss
 * phase follow in a single level.
 */
using Game;
using Menus;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>The banner of a completed mission over each screen that it can come up on.</summary>
internal sealed class MissionBannerShots : ShotSeries
{
    protected override Profile Profile => new() { Level = 6, Coins = 140 };

    protected override void Take()
    {
        Announce("Mission-Home", OutfitType.Hitman);
        Visit<GunShopMenu>("GUNS", OutfitType.Sprinter);
        Visit<OutfitShopMenu>("OUTFITS", OutfitType.Contractor);

        Bot.StartLevel();
        Announce("Mission-Fight", OutfitType.Gunner);
        // Stops one enemy short, so that the next shot brings on the boss phase: 10 enemies with
        // none killed gives 9 hits.
        Bot.Hit(Level.EnemyCount - Combat.EnemyKilled - 1);
        Bot.Shoot();
        Host.RunUntil(() => Combat.IsBossPhase);
        Bot.AwaitTurn();
        Announce("Mission-Boss", OutfitType.Commando);
    }

    private void Visit<T>(string button, OutfitType outfit)
        where T : PlovexTools.Menus.Menu<T>
    {
        Driver.Tap(button);
        Driver.WaitFor<T>();
        Host.Run(1);
        Announce($"Mission-{typeof(T).Name}", outfit);
        Driver.Tap("Back");
        Driver.WaitFor<HomeMenu>();
    }

    private void Announce(string name, OutfitType outfit)
    {
        MissionNotificationMenu.Instance.Show();
        MissionNotificationMenu.Instance.PushOutfitNotification([Game.Game.Settings.OutfitDatabase.Get(outfit)]);
        Snap(name, after: 0.3f);
        // Lets the banner run on before the next step changes the screen or pushes another.
        Host.Run(1.5f);
    }
}
