/*
 * Starts the game with the console on and works it through a ConsoleDriver, which finds groups and
 * editors by the names of the code's own types and fields. The steps build on each other: a group
 * is unfolded before its editors are used, and the picker is opened before a colour is tapped.
 * Samples adds fields for the editors that would otherwise have no example.
 */
using Game.Debugging;
using PlovexTools.MobileDebugger;
using PlovexTools.MobileInputs;

namespace Playtest;

/// <summary>The debug console: its three pages, every kind of editor, the picker and the recording hand.</summary>
internal sealed class ConsoleShots : ShotSeries
{
    protected override GameDriver Start() => GameDriver.Start(Host, console: true);

    protected override void Take()
    {
        // Registered before the console is used, since the later lookups under Samples depend on
        // it.
        MobileDebugger.Subscribe(new GameObject("Samples").Add<Samples>());
        var console = new ConsoleDriver(Host);
        Snap("Console-Closed");

        console.Toggle();
        console.Unfold(nameof(GameDebugMethods));
        console.Unfold(nameof(Dummy));
        Snap("Console-Methods");

        console.Unfold(nameof(GameDebugMethods));
        console.Unfold(nameof(Dummy));
        console.Unfold(nameof(Dummy2));
        console.Unfold(nameof(Samples));
        console.Enter(console.Editor<VectorAgent>(nameof(Dummy2.pos)).Inputs[1].Input, "-12.5");
        console.Tap(console.Editor<InputFieldAgent>(nameof(Samples.Nickname)).Input);
        Snap("Console-Fields");
        console.Tap(console.Editor<DropAgent>(nameof(Samples.Gun)).Dropdown);
        Snap("Console-Dropdown");
        Host.Tap(Vector2.One);

        ColorPicker picker = console.Panel.ColorPicker;
        console.Tap(console.Editor<ColorAgent>(nameof(Dummy2.color)).Button);
        // The point is counted from the picker's centre, so it holds wherever the picker opens but
        // not if its inner layout changes.
        Host.Tap(picker.Rect().Center + new Vector2(-290, 40));
        Snap("Console-Picker");
        Driver.Tap("OK");

        // Logged before the page is opened, with markup in the text to show that the log prints it
        // raw.
        Logger.Warning("A <b>warning</b> is shown as it was written.");
        Driver.Tap("LOGS");
        Snap("Console-Logs", after: 2);
        Driver.Tap("FACTS");
        Snap("Console-Facts");

        Driver.Tap("EDITORS");
        console.Unfold(nameof(UAHand));
        console.Tap(console.Editor<ToggleAgent>(nameof(UAHand.Active)).NiceToggle);
        console.Pin(console.Editor<SliderAgent>(nameof(UAHand.Size)));
        Host.Press(GameDriver.OpenGround);
        Snap("Console-Pinned", after: 0.6f);
    }

    /// <summary>The kinds of editor that none of the game's own commands has.</summary>
    private sealed class Samples : Component
    {
        [MobileDebugger.Command] public string Nickname = "Wick";
        [MobileDebugger.Command] public GunType Gun = GunType.Silencer;
        /// <summary>
        /// This field and the two below are not edited by Take; they are there to be seen when the
        /// group is unfolded.
        /// </summary>
        [MobileDebugger.Command(2)] public int Lives = 7;
        [MobileDebugger.Command(0, 10)] public int Luck = 6;
        [MobileDebugger.Command] public bool Immortal = true;
    }
}
