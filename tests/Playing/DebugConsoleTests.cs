/*
 * Works the debug console by touch and checks its effect on the game around it. The console is
 * there only when the game is launched with the console option, and ConsoleDriver does the
 * tapping. The command test opens the console for one command at a time and closes it again, so
 * that the bot can go on playing between commands. The other tests look at where the console lies
 * on screen and at what its facts page shows.
 */
using Game;
using Game.Debugging;
using Game.Level;
using Menus;
using Playtest;
using PlovexTools.MobileDebugger;
using TarnWick.Engine.UI;

namespace Tests;

[LaunchesGame]
public class DebugConsoleTests
{
    [Fact]
    public void Without_the_option_the_panel_registers_and_is_gone_after_a_frame() => Isolated.Launch(host =>
    {
        GameDriver.Launch(host);
        host.Step();

        // Monos still lists the panel after its object is destroyed. That shows it did register,
        // and was not simply missing from the scene.
        MobileDebuggerGUI panel = Assert.Single(MobileDebugger.Monos.OfType<MobileDebuggerGUI>());
        Assert.False(panel.IsAlive());
        Assert.DoesNotContain(
            Scenes.FindComponents<Component>(),
            component => component.GetType().Namespace is "PlovexTools.MobileDebugger" or "PlovexTools.MobileInputs");
    });

    [Fact]
    public void The_commands_win_unlock_everything_and_lose() => Isolated.Launch(host =>
    {
        var game = GameDriver.Start(host, console: true);
        var console = new ConsoleDriver(host);
        // Opens the console, runs one command and gives it a second to work. The last Toggle
        // matters: it closes the console again, and the next call counts on finding it closed.
        void Run(string command)
        {
            console.Toggle();
            console.Unfold(nameof(GameDebugMethods));
            console.Run(command);
            host.Run(1);
            console.Toggle();
        }

        // Kept to compare by reference, since a finished level is replaced by a new object.
        LevelController first = GameDriver.Level;
        Run("Win");
        // A win may lead straight to a new level or first to a screen with a CLAIM button, so
        // either ends the wait.
        host.RunUntil(() => GameDriver.Level != first || GameDriver.FindButton("CLAIM") is not null);
        new Bot(game).GoHome();
        Assert.Equal(1, Progression.Level.Current);

        LevelController second = GameDriver.Level;
        Run("UnlockAll");
        // The command reloads the level. Waiting for the new object first keeps the old home
        // screen from satisfying the next wait.
        host.RunUntil(() => GameDriver.Level != second);
        game.WaitFor<HomeMenu>();
        Assert.Empty(SaveMaster.GetSave<MetaSave>().GunInventory.GetUnpurchasedItems());
        Assert.Empty(SaveMaster.GetSave<MetaSave>().OutfitInventory.GetUnpurchasedItems());

        new Bot(game).StartLevel();
        Run("Lose");
        game.WaitFor<FailMenu>();
        // A level that is already lost must refuse to be won: a warning is logged, the level stays
        // at 1 and the fail menu stays up.
        Run("Win");
        host.Logged(LogType.Warning, "The level has ended already.");
        Assert.Equal((1, true), (Progression.Level.Current, FailMenu.Instance.IsShownOrAlmost));
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_consoles_plates_cover_none_of_homes_buttons_nor_the_toast() => Isolated.Launch(host =>
    {
        GameDriver.Start(host, console: true, opener: new Unopenable());
        Unopenable.RaiseToast();
        host.Run(0.3f);
        MobileDebuggerGUI panel = new ConsoleDriver(host).Panel;
        Button toggle = panel.CloseButtonImage.GetComponentInParent<Button>()!;
        Rect[] plates = [toggle.RectTransform.ScreenRect, panel.FPS.Require<RectTransform>().ScreenRect];

        // Keeps the next check from passing on an empty list, or on a screen other than home.
        Assert.Contains(GameDriver.ReachableButtons(), button => button.Name == "OUTFITS");
        // The toggle is left out because its own rectangle is one of the plates and would overlap
        // itself.
        Assert.All(GameDriver.ReachableButtons().Where(button => button != toggle), button => Assert.False(
            plates.Any(plate => plate.Overlaps(button.RectTransform.ScreenRect)), $"The console covers {button.Name}."));
        Assert.False(plates.Any(plate => plate.Overlaps(Unopenable.Toast)), "The console covers the toast.");
    });

    [Fact]
    public void The_facts_page_has_its_eleven_rows_however_often_it_is_opened() => Isolated.Launch(host =>
    {
        GameDriver.Start(host, console: true);
        var console = new ConsoleDriver(host);
        console.Toggle();
        console.Tap(console.Panel.InfosButtonImage);
        // The second opening would show twice the rows if the page were filled again without being
        // emptied.
        console.Tap(console.Panel.InfosButtonImage);

        List<InfoGroupUI> rows = console.Panel.Infos.GetComponentsInChildren<InfoGroupUI>();
        Assert.Equal((11, "Tarn Wick", "Launch"), (rows.Count, rows[0].InfoValueText.Text, rows[^1].InfoValueText.Text));
        Assert.All(console.Panel.Infos.GetComponentsInChildren<Label>(), label => Assert.NotEmpty(label.Text));
    });
}
