/*
 * Starts the game with an opener that refuses every page, then raises the toast over home, both
 * shops, the black list, a fight and the boss. Say does this from code and lets the toast run out,
 * so that each picture holds one toast. Only the last toast comes from a tap on a real button, on
 * the game-over screen.
 */
using Menus;
using PlovexTools.Menus.Utils;
using TarnWick.Platform;
using static Playtest.GameDriver;

namespace Playtest;

/// <summary>A page asked for on a desktop that has no browser, and the toast that says so over each screen it can reach.</summary>
internal sealed class ToastShots : ShotSeries
{
    protected override Profile Profile => new() { Level = 6, Coins = 140 };

    protected override GameDriver Start() => GameDriver.Start(Host, Profile, opener: new Unopenable());

    protected override void Take()
    {
        Say("Toast-Home");
        Visit<GunShopMenu>("GUNS");
        Visit<OutfitShopMenu>("OUTFITS");
        Visit<BlackListMenu>("BLACK LIST");

        Bot.StartLevel();
        Say("Toast-Fight");
        // Leaves one enemy for the shot below: with 6 enemies and none killed, 6 - 0 - 1 = 5 hits.
        Bot.Hit(Level.EnemyCount - Combat.EnemyKilled - 1);
        Bot.Shoot();
        Host.RunUntil(() => Combat.IsBossPhase);
        Bot.AwaitTurn();
        MissionNotificationMenu.Instance.Show();
        MissionNotificationMenu.Instance.PushOutfitNotification([Game.Game.Settings.OutfitDatabase.GetAllAssets()[1]]);
        Say("Toast-Boss");

        Bot.Die();
        FailMenu menu = Driver.WaitFor<FailMenu>();
        MenuButton[] links = [menu._fbBt, menu._instaBt, menu._rateBt, menu._promoFirstBt, menu._promoSecondBt, menu._promoThirdBt];
        // Not all of these links need be showing, so the first active one is tapped. First throws
        // if there is none.
        Driver.Tap(links.First(button => button.GameObject.ActiveSelf));
        Snap("Toast-Shown", after: 0.5f);
        Snap("Toast-Gone", after: ToastPanel.Seconds);
    }

    private void Visit<T>(string button)
        where T : PlovexTools.Menus.Menu<T>
    {
        Driver.Tap(button);
        Driver.WaitFor<T>();
        Host.Run(1);
        Say($"Toast-{typeof(T).Name}");
        Driver.Tap("Back");
        Driver.WaitFor<HomeMenu>();
    }

    private void Say(string name)
    {
        Unopenable.RaiseToast();
        Snap(name, after: 0.5f);
        // Waits out the toast, or it would still be up when the next step begins.
        Host.Run(ToastPanel.Seconds);
    }
}
