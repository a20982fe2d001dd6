using PlovexTools.MobileDebugger;
using TarnWick.Engine.UI;

namespace Playtest;

/// <summary>Works the debug console by touch, wheel and keyboard.</summary>
public sealed class ConsoleDriver(HeadlessHost host)
{
    public MobileDebuggerGUI Panel { get; } = Scenes.FindComponents<MobileDebuggerGUI>().Single();

    public List<Minion> Groups => Panel.Content.GetComponentsInChildren<Minion>();

    /// <summary>Opens or closes it.</summary>
    public void Toggle() => Tap(Panel.CloseButtonImage);

    public void Unfold(string className) =>
        Tap(Groups.Single(group => group.Title.Text.Contains($">{className}<", StringComparison.Ordinal)).Title);

    /// <summary>The editor of a field, a method or a parameter, in a group that is unfolded.</summary>
    public T Editor<T>(string name)
        where T : Agent => Panel.GetComponentsInChildren<T>().Single(agent => agent.Field == name);

    public void Run(string method) => Tap(Editor<MethodAgent>(method).ExecuteButton);

    /// <summary>Or unpins it.</summary>
    public void Pin(Agent editor) => Tap(editor.Transform.Find("Pin")!);

    public void Enter(TextField field, string text)
    {
        Tap(field);
        host.Type(text, EditKey.Enter);
        host.Step();
    }

    /// <summary>Scrolls to the element first if need be, and lets the layout settle afterwards.</summary>
    public void Tap(Component element)
    {
        ScrollTo(element);
        host.Tap(element);
        host.Step(3);
    }

    public void ScrollTo(Component element)
    {
        if (element.GetComponentInParent<ScrollView>() is not { } view)
            return;

        Vector2 middle = view.Viewport.ScreenRect.Center;
        host.TurnWheel(middle, (element.Require<RectTransform>().ScreenRect.Center.Y - middle.Y) / view.WheelStep);
    }
}
