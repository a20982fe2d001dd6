/*
 * Drives the in-game debug console through its own controls and checks the effect on a live
 * component. Open starts the console, subscribes a Subject, shows the panel and unfolds the group,
 * so each test begins with the editors on screen. Subject carries one marked field for each case
 * of editor choice, plus two marked methods, and its initial values are the starting point for the
 * numbers expected in the tests. Tests then tap, drag or type, and read the fields back.
 */
using System.Diagnostics.CodeAnalysis;
using Playtest;
using PlovexTools.MobileDebugger;
using TarnWick.Engine.UI;
using Command = PlovexTools.MobileDebugger.MobileDebugger.Command;

namespace Tests;

[LaunchesGame]
public class ConsoleEditorTests
{
    [Fact]
    public void A_field_gets_the_editor_that_its_value_and_mark_call_for() => Isolated.Run(host =>
    {
        (ConsoleDriver console, _) = Open(host);

        // Editors follow the order in which Subject declares its fields. WronglyRanged is an int
        // marked with float bounds, so it falls back to a plain input; the double and the null
        // string get no editor, only the log lines below.
        Assert.Equal(
            [
                "Plain InputFieldAgent", "Ranged SliderAgent", "WronglyRanged InputFieldAgent", "Stepped CounterAgent",
                "Fraction CounterAgent", "Beyond SliderAgent", "Flag ToggleAgent", "Day DropAgent", "Place VectorAgent",
                "Tint ColorAgent",
            ],
            console.Groups[^1].FieldHolder.Children.Select(cell => cell.Require<Agent>())
                .Select(agent => $"{agent.Field} {agent.GetType().Name}"));
        host.Logged(LogType.Log, "System.Double isn't supported (yet)");
        host.Logged(LogType.Log, "System.String isn't supported (yet)");
    });

    [Fact]
    public void Each_kind_of_editor_writes_its_field() => Isolated.Run(host =>
    {
        (ConsoleDriver console, Subject subject) = Open(host);
        // Merely opening the console must not clamp a value that lies outside its range of 0 to 3.
        Assert.Equal(4, subject.Beyond);
        SliderAgent beyond = console.Editor<SliderAgent>("Beyond");
        // The slider follows the field without writing back to it: 4 shows as a full slider and
        // stays 4, while 0.1 shows as about 0.033.
        foreach (float value in new[] { 4, 0.1f, 0.4f })
        {
            subject.Beyond = value;
            host.Step(2);
            Assert.Equal(value, subject.Beyond);
            Assert.Equal(Math.Min(value / 3, 1), beyond.Slider.Value, 1e-6);
        }

        TextField plain = console.Editor<InputFieldAgent>("Plain").Input;
        // Text that is not a whole number is refused, and the input returns to the field's current
        // value.
        console.Enter(plain, "12a");
        Assert.Equal((3, "3"), (subject.Plain, plain.Text));
        console.Enter(plain, "12");
        Assert.Equal(12, subject.Plain);
        // A value set by code appears in the input after one step.
        subject.Plain = 5;
        host.Step();
        Assert.Equal("5", plain.Text);

        Slider slider = console.Editor<SliderAgent>("Ranged").Slider;
        // Positions scale to 2.5 and 7.5, which are written as 2 and 8: halves go to the even
        // number.
        foreach ((float position, int written) in new[] { (0.25f, 2), (0.75f, 8) })
        {
            slider.Value = position;
            Assert.Equal(written, subject.Ranged);
        }

        console.ScrollTo(slider);
        // The track's place on screen is read only after scrolling, since scrolling may move it.
        // The drag ends beyond the right end and must leave the value at its maximum, 10.
        Rect track = slider.RectTransform.ScreenRect;
        host.Drag(track.Center, track.Max + new Vector2(50, 200));

        // Stepped goes from 7 to 9 by its step of 2, and Fraction from 1 to 0.5 by its step of
        // 0.5.
        console.Tap(console.Editor<CounterAgent>("Stepped").ForwardButton);
        console.Tap(console.Editor<CounterAgent>("Fraction").BackwardButton);
        NiceToggle flag = console.Editor<ToggleAgent>("Flag").NiceToggle;
        console.Tap(flag);
        Dropdown day = console.Editor<DropAgent>("Day").Dropdown;
        console.Tap(day);
        // The last entry of the list is Saturday, the highest value of DayOfWeek.
        console.Tap(day.List.Content.Children[^1]);
        InputFieldAgent[] axes = console.Editor<VectorAgent>("Place").Inputs;
        console.Enter(axes[1].Input, "-4");
        // "NaN" is refused, so the third axis keeps its 3 while the second takes -4.
        console.Enter(axes[2].Input, "NaN");
        host.Run(1);

        Assert.Equal((10, 9, 0.5f), (subject.Ranged, subject.Stepped, subject.Fraction));
        // FlagEdits is 1 because the method named in the field's mark runs once for the single
        // tap.
        Assert.Equal((true, 1, DayOfWeek.Saturday), (subject.Flag, subject.FlagEdits, subject.Day));
        Assert.Equal(new Vector3(1, -4, 3), subject.Place);
        Assert.Equal(55, flag.centerRT.LocalPosition.X, 0.1);
    });

    [Fact]
    public void A_colour_is_picked_from_the_picture_or_typed_and_counts_only_when_validated() => Isolated.Run(host =>
    {
        (ConsoleDriver console, Subject subject) = Open(host);
        var editor = console.Editor<ColorAgent>("Tint");
        ColorPicker picker = console.Panel.ColorPicker;
        Assert.Equal("#FF0000FF", editor.Text.Text);

        console.Tap(editor.Button);
        Rect picture = picker.Rect();
        Assert.Equal((128, 128), picker.TextureCoordinate(picture.Center));
        Assert.Equal((255, 255), picker.TextureCoordinate(picture.Max));
        host.Tap(picture.Max);
        Assert.Equal(("#FFFFFF", Color.Black), (picker.Inputfield.Text, picker.Inputfield.Label.Color));
        // A drag that leaves the picture still picks from its nearest corner, here black. The
        // label turns white so that it stays readable.
        host.Drag(picture.Min, picture.Min - new Vector2(30));
        Assert.Equal(("#000000", Color.White), (picker.Inputfield.Text, picker.Inputfield.Label.Color));
        // Cancelling leaves the field red, whatever was picked before.
        console.Tap(GameDriver.FindButton("CANCEL")!);
        Assert.Equal(new Color(1, 0, 0), subject.Tint);

        console.Tap(editor.Button);
        // The picker opens on the field's red again, so the invalid "#12" falls back to that. A
        // colour name and the three-digit form are both expanded to six digits.
        foreach ((string typed, string shown) in new[] { ("#12", "#FF0000"), ("teal", "#008080"), ("#0f0", "#00FF00") })
        {
            console.Enter(picker.Inputfield, typed);
            Assert.Equal(shown, picker.Inputfield.Text);
        }

        console.Tap(GameDriver.FindButton("OK")!);
        Assert.Equal((new Color(0, 1, 0), "#00FF00FF"), (subject.Tint, editor.Text.Text));
    });

    [Fact]
    public void A_method_is_called_with_defaults_or_edited_arguments_and_refused_when_one_is_lacking() => Isolated.Run(host =>
    {
        (ConsoleDriver console, Subject subject) = Open(host);
        // Untouched arguments give 0, "string", a zero vector and Sunday, while loud takes its
        // declared default of true. The second call changes three of them and keeps the rest.
        console.Run("Call");
        console.Enter(console.Editor<InputFieldAgent>("count").Input, "7");
        console.Tap(console.Editor<ToggleAgent>("loud").NiceToggle);
        console.Enter(console.Editor<VectorAgent>("at").Inputs[0].Input, "2");
        console.Run("Call");
        // A DateTime argument cannot be supplied, so the method is not run and the warning names
        // the parameter.
        console.Run("Refused");

        Assert.Equal(["0 string 0 Sunday True", "7 string 2 Sunday False"], subject.Calls);
        host.Logged(LogType.Warning, "Refused cannot be called: when");
    });

    [Fact]
    public void The_panel_gives_back_the_time_scale_and_a_pinned_editor_holds_it_shut() => Isolated.Run(host =>
    {
        Time.Scale = 0.5f;
        (ConsoleDriver console, _) = Open(host);
        // The panel is already open here. Showing it again must not store the frozen 0 as the
        // scale to give back, which the 0.5 expected later proves.
        console.Panel.Show();
        Assert.Equal(0, Time.Scale);
        Assert.Empty(console.Panel.GetComponentsInChildren<Agent>());

        host.Step(3);
        // Showing the panel again left it without editors, so the group has to be unfolded once
        // more.
        console.Unfold(nameof(Subject));
        var counter = console.Editor<CounterAgent>("Stepped");
        console.Pin(counter);
        console.Panel.Toggle();
        Assert.Equal((0.5f, new Rect(25, 25, 1030, 200)), (Time.Scale, counter.Self.ScreenRect));

        // The second call unpins the editor, and that alone, without a toggle, freezes time again.
        console.Pin(counter);
        console.Panel.Resize(1);
        Assert.Equal((0, new Vector2(400, 200)), (Time.Scale, console.Groups[0].FieldLayout.CellSize));
        console.Panel.ToggleHideButton();
        console.Toggle();
        Assert.Equal(0.5f, Time.Scale);
        Assert.Equal(("", Color.Clear), (console.Panel.CloseButtonText.Text, console.Panel.CloseButtonImage.Color));
        host.AllocatesNothing();
    });

    [Fact]
    public void The_editors_of_a_destroyed_component_go_and_take_an_empty_group_with_them() => Isolated.Run(host =>
    {
        (ConsoleDriver console, Subject subject) = Open(host);
        console.Unfold(nameof(Dummy2));
        subject.Destroy();
        Scenes.FindComponents<Dummy2>()[0].Destroy();
        host.Step(3);
        // Subject is destroyed but its two method entries remain, so its group is not empty and
        // stays. Running one must not reach the dead component.
        console.Run("Call");

        Assert.DoesNotContain(console.Groups, group => group.Title.Text.Contains(nameof(Dummy2), StringComparison.Ordinal));
        Assert.Equal(["Call", "Refused"], console.Groups[^1].agents.Select(agent => agent.Field));
        Assert.Empty(subject.Calls);
    });

    private static (ConsoleDriver, Subject) Open(HeadlessHost host)
    {
        ConsoleDriver console = host.StartConsole();
        var subject = new GameObject("Subject").Add<Subject>();
        // The component is subscribed before the panel opens, so that its group is there to
        // unfold.
        MobileDebugger.Subscribe(subject);
        console.Toggle();
        console.Unfold(nameof(Subject));
        return (console, subject);
    }

    private sealed class Subject : Component
    {
        [Command] public int Plain = 3;
        /// <summary>
        /// Whole-number bounds suit an int field, whereas the float bounds on the next field do
        /// not.
        /// </summary>
        [Command(0, 10)] public int Ranged = 5;
        [Command(0f, 10f)] public int WronglyRanged = 5;
        [Command(2)] public int Stepped = 7;
        [Command(0.5f)] public float Fraction = 1;
        [Command(0f, 3f)] public float Beyond = 4;
        [Command(nameof(OnFlagEdited))] public bool Flag = false;
        [Command] public DayOfWeek Day = DayOfWeek.Monday;
        [Command] public Vector3 Place = new(1, 2, 3);
        [Command] public Color Tint = new(1, 0, 0);
        [Command] public double Unsupported = 1;
        [Command] public string? Unset = null;

        public int FlagEdits { get; private set; }

        public List<string> Calls { get; } = [];

        [Command]
        [SuppressMessage("CodeQuality", "IDE0051", Justification = "The console finds its commands by their attribute.")]
        private void Call(int count, string text, Vector2 at, DayOfWeek day, bool loud = true) =>
            Calls.Add($"{count} {text} {at.X} {day} {loud}");

        [Command]
        [SuppressMessage("CodeQuality", "IDE0051", Justification = "The console finds its commands by their attribute.")]
        private void Refused(DateTime when) => Calls.Add($"{when}");

        private void OnFlagEdited() => FlagEdits++;
    }
}
