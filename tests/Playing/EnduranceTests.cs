using Game;
using Playtest;
using TarnWick.Engine.UI;
using TarnWick.Platform;

namespace Tests;

[LaunchesGame]
public class EnduranceTests
{
    [Fact]
    public void Levels_leave_nothing_behind() => Isolated.Launch(host =>
    {
        var game = GameDriver.Start(host, Soak.Profile);
        var soak = new Soak(game);
        List<Census> counts = [];
        for (int round = 0; round < 5; round++)
        {
            soak.Play(levels: 4);
            counts.Add(soak.Count());
        }

        // A screen that opens for the first time adds to one round; a leak adds to every round.
        // Memory is left to `Playtest soak`, since other tests share this process.
        Func<Census, int>[] figures = [c => c.Objects, c => c.Listeners, c => c.Bodies, c => c.Tweens, c => c.Routines];
        Assert.All(figures, figure => Assert.Contains(counts.Zip(counts.Skip(1)), c => figure(c.Second) <= figure(c.First)));
        Assert.All(counts, count => Assert.InRange(count.Destroyed, 0, 5));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_game_plays_on_without_its_data_folder_and_saves_everything_once_it_is_back()
    {
        using var parent = new TempFolder();
        string folder = Path.Combine(parent.Path, "data"), away = Path.Combine(parent.Path, "away");
        int coins = Isolated.Measure(folder, host =>
        {
            var game = GameDriver.Start(host, new() { Coins = 1000 });
            var bot = new Bot(game);

            // Permissions do not hold an administrator back; a file in the folder's place does.
            Directory.Move(folder, away);
            File.WriteAllText(folder, "");
            game.Tap("GUNS");
            game.Tap(game.WaitFor<Menus.GunShopMenu>().Shop._coinUnlockPanel.GetComponentInChildren<Button>()!);
            host.Step(2);
            Assert.Equal(DesktopPlatform.CannotSave + "the data folder is a file now", Toast());
            Assert.True(bot.PlayLevel());
            bot.GoHome();

            // Said once, in the log and on screen, however many saves failed; and once more when they work again.
            Assert.Single(game.Errors, error => error.Message.Contains($"Writing to {folder} fails"));
            File.Delete(folder);
            Directory.Move(away, folder);

            // The writer tries again each second of the machine's time, which a run without a window does not wait for.
            Application.Storage.RetryWrites();
            host.Step(2);
            Assert.Equal(DesktopPlatform.SavedAgain, Toast());
            MainLoop.Quit();
            return TestProfile.Player.CoinWallet.Value;
        });

        Isolated.Launch(folder, host =>
        {
            GameDriver.Start(host);
            Assert.Equal((1, coins), (Progression.Level.Current, TestProfile.Player.CoinWallet.Value));
            Assert.Equal(2, TestProfile.Meta.GunInventory.GetPurchasedItems().Count);
        });
    }

    private static string Toast() => Assert.Single(Scenes.FindComponents<ToastPanel>())._text.Text;
}
