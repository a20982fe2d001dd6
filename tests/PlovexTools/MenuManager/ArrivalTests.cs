using Menus;
using Playtest;
using PlovexTools.Menus;

namespace Tests;

[LaunchesGame]
public class ArrivalTests
{
    /// <summary>
    /// A quick player taps each button in the first frame after the screen that it is on has ended its entrance, from the
    /// first home on, which no screen preceded. Home comes back at the end of a page's departure, still the player's doing.
    /// </summary>
    [Fact]
    public void Each_button_of_a_screen_that_the_player_opened_acts_as_soon_as_its_entrance_has_ended() =>
        Isolated.Launch(host =>
        {
            GameDriver game = GameDriver.Launch(host);
            game.AwaitDatabases();
            new Profile { Coins = 1000 }.Apply();
            host.RunUntil(GameDriver.IsShown<HomeMenu>);
            HomeMenu home = HomeMenu.Instance;
            int coins = TestProfile.Player.CoinWallet.Value;
            (Func<Component> Button, Func<Menu> Opens)[] session =
            [
                (() => home._outfitStoreBt.MenuButton, () => OutfitShopMenu.Instance),
                (() => GameDriver.FindButton("Back")!, () => home),
                (() => home._settingsBt, () => SettingsMenu.Instance),
                (() => GameDriver.FindButton("Close")!, () => home),
                (() => home._gunStoreBt.MenuButton, () => GunShopMenu.Instance),
                (() => GameDriver.FindButton("Back")!, () => home),
                (() => home._shareBt, () => ShareScoreMenu.Instance),
                (() => ShareScoreMenu.Instance._closeBt, () => home),
                (() => home._gunStoreBt.MenuButton, () => GunShopMenu.Instance),
            ];

            foreach ((Func<Component> button, Func<Menu> opens) in session)
            {
                Component tapped = button();
                game.Tap(tapped);
                Menu opened = opens();
                host.RunUntil(() => opened.State == Menu.States.Shown, 1, $"{opened.ID} after a tap on {tapped.Name}");
            }

            game.Tap("UNLOCK RANDOM");
            Assert.True(GunShopMenu.Instance.Shop.IsDrawing);
            Assert.True(TestProfile.Player.CoinWallet.Value < coins);
        });

    /// <summary>
    /// Until it takes taps, a screen that fades in does not look whole: an easing fade would stand all but whole for its last
    /// few frames, and a quick player's tap there would be lost.
    /// </summary>
    [Fact]
    public void A_screen_that_fades_in_looks_whole_only_as_it_begins_to_take_taps() => Isolated.Launch(host =>
    {
        GameDriver game = GameDriver.Launch(host);
        game.AwaitDatabases();
        host.RunUntil(GameDriver.IsShown<HomeMenu>);
        game.Tap(HomeMenu.Instance._gunStoreBt.MenuButton);
        GunShopMenu shop = GunShopMenu.Instance;
        int wholeButDeaf = 0;
        for (int frame = 0; shop.State != Menu.States.Shown; frame++)
        {
            Assert.True(frame < 60, "The gun shop never stood whole.");
            if (shop.IsShownOrAlmost && shop.basics.Body.CanvasGroup.Alpha >= 0.95f)
                wholeButDeaf++;
            host.Step();
        }

        Assert.InRange(wholeButDeaf, 0, 1);
    });
}
