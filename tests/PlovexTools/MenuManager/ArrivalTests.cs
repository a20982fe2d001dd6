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
}
