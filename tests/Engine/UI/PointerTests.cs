/*
 * Checks how touches find their target and turn into presses, clicks, drags and scrolling. Tests
 * place targets with the Ui helpers, move fingers through the host or Input.Report, and read the
 * outcome from components or from EventSystem.TargetAt. Points are in pixels of a 1080 by 1920
 * screen with its centre at Middle; NewView supplies the scrolling setup.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void A_button_clicks_only_when_usable_and_released_over_itself() => Isolated.Run(host =>
    {
        Canvas canvas = Ui.NewCanvas();
        // A reference of half the screen doubles everything: the button's centre is at 540 + 2 *
        // 100 = 740 and it reaches from 640 to 840. That is why 835 hits below and 845 misses.
        canvas.With(new CanvasScaler { ReferenceSize = new(540, 960) });
        canvas.Camera = new GameObject("Camera").Add<Camera>();
        canvas.RenderMode = RenderMode.Camera;
        canvas.Camera.Transform.Position = new(30, 40, -10);
        CanvasGroup group = canvas.With(new CanvasGroup());
        Button button = canvas.AddBox(x: 100).With(new Button());
        // The button has no graphic of its own, so presses on this child must pass up to it.
        button.AddBox().AsTarget();
        int clicks = 0;
        button.Clicked.Raised += () => clicks++;

        host.Tap(button);
        host.Tap(new Vector2(835, 1055));
        Assert.Equal(2, clicks);
        Expect.Near(new Vector2(740, 960), canvas.Camera.WorldToScreen(button.Transform.Position), 0.01f);

        host.Tap(new Vector2(845, 960));
        host.Drag(new(740, 960), new(740, 500));
        host.Press(new(740, 960));
        Assert.True(button.IsPressed);
        // A cancelled touch releases the button without a click, even though the finger is still
        // over it.
        Input.Report(0, TouchPhase.Canceled, new(740, 960));
        host.Step();
        Assert.False(button.IsPressed);
        group.IsInteractable = false;
        host.Tap(button);
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void Two_fingers_that_lift_together_click_one_button() => Isolated.Run(host =>
    {
        Canvas canvas = Ui.NewCanvas();
        Button[] buttons = [canvas.AddBox().AsTarget().With(new Button()), canvas.AddBox(x: 300).AsTarget().With(new Button())];
        int clicks = 0;
        Array.ForEach(buttons, button => button.Clicked.Raised += () => clicks++);

        foreach (TouchPhase phase in (TouchPhase[])[TouchPhase.Began, TouchPhase.Ended])
        {
            Assert.Equal(0, clicks);
            // Both fingers are reported before the step, so the two releases fall in the same
            // frame and only one may click.
            Input.Report(0, phase, Middle);
            Input.Report(1, phase, Middle + new Vector2(300, 0));
            host.Step();
            Assert.All(buttons, button => Assert.Equal(phase == TouchPhase.Began, button.IsPressed));
        }

        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_finger_beside_the_screen_meets_its_edge_and_nothing_that_is_out_of_sight() => Isolated.Run(host =>
    {
        Canvas canvas = Ui.NewCanvas();
        Image backdrop = canvas.AddBox().AsTarget();
        backdrop.RectTransform.Stretch();
        Image nextPage = canvas.AddBox(x: 1500).AsTarget();

        // The next page's centre is at x = 2040, beyond the right edge. The point is moved to the
        // screen's edge, where the backdrop lies.
        Assert.Same(backdrop, EventSystem.TargetAt(nextPage.RectTransform.ScreenRect.Center));
        Assert.Same(backdrop, EventSystem.TargetAt(new(-900, 960)));
    });

    [Fact]
    public void The_topmost_listening_target_catches_the_finger() => Isolated.Run(host =>
    {
        Canvas popup = Ui.NewCanvas(order: 5), screen = Ui.NewCanvas();
        Image low = screen.AddBox().AsTarget(), high = screen.AddBox().AsTarget(), backdrop = popup.AddBox().AsTarget();
        // This image lies above the two targets but isn't one itself, so it must not catch the
        // touch.
        screen.AddBox().With(new Image());
        Canvas nested = screen.AddBox().With(new Canvas { HasOwnOrder = true, Order = 9 });
        Image raised = nested.AddBox().AsTarget();

        (Graphic? Expected, Action Then)[] steps =
        [
            (raised, () => screen.Enabled = false),
            (backdrop, () => (screen.Enabled, nested.Enabled) = (true, false)),
            (backdrop, () => popup.With(new CanvasGroup { BlocksTouches = false })),
            (high, () => high.Transform.LocalScale = Vector3.Zero),
            (low, () => (nested.Enabled, screen.Require<Raycaster>().Enabled) = (true, false)),
        ];
        // Each action prepares the state that the next row expects, so the rows can't be
        // reordered. The last action is checked after the loop: turning off the screen's raycaster
        // silences the nested canvas too.
        foreach ((Graphic? expected, Action then) in steps)
        {
            Assert.Same(expected, EventSystem.TargetAt(Middle));
            then();
        }

        Assert.Null(EventSystem.TargetAt(Middle));
    });

    [Fact]
    public void A_finger_stays_over_a_target_that_its_own_press_removes() => Isolated.Run(host =>
    {
        Ui.NewCanvas().AddBox().AsTarget().With(new Vanishing());
        host.Press(Middle);
        // The press has already deactivated the target, yet the finger counts as over the
        // interface until the next step. Code that asks later in the same frame thus still learns
        // that the touch was taken.
        Assert.True(EventSystem.IsOverInterface());
        Assert.False(EventSystem.IsOverInterface(fingerId: 1));
        host.Step();
        Assert.False(EventSystem.IsOverInterface());
    });

    [Fact]
    public void Dragging_a_button_scrolls_its_view_instead_of_clicking() => Isolated.Run(host =>
    {
        ScrollView view = NewView();
        Drags drags = view.With(new Drags());
        Toggle toggle = view.Content.AddBox(2000).AsTarget().With(new Toggle());
        // The view ends 200 from the middle. The content goes on beyond that, but the mask keeps
        // its hidden part from being touched.
        Assert.Null(EventSystem.TargetAt(Middle + new Vector2(250, 0)));

        host.Drag(Middle, Middle + new Vector2(10, 0));
        Assert.True(toggle.IsOn);

        host.Drag(Middle + new Vector2(100, 0), Middle - new Vector2(100, 0));
        Assert.True(toggle.IsOn);
        // One opening bracket in all shows that the earlier drag of 10 stayed a click and wasn't
        // reported as a drag.
        Assert.Equal("(..........)", drags.Heard);
        float released = view.Content.AnchoredPosition.X;
        // The finger moved 200, but up to 20 of that may be lost before the drag is recognised.
        Assert.InRange(released, -200, -180);

        host.Run(5);
        // The content rolls on after release, at least 300 further, but not past its end at (2000
        // - 400) / 2 = 800.
        Assert.InRange(view.Content.AnchoredPosition.X, -800, released - 300);
        Assert.Equal(0, view.Velocity);
        host.AllocatesNothing();
    });

    [Fact]
    public void A_view_springs_back_from_its_end_and_yields_to_code() => Isolated.Run(host =>
    {
        ScrollView view = NewView();
        view.NormalizedPosition = 0;
        Assert.Equal(800, view.Content.AnchoredPosition.X);

        host.Drag(Middle, Middle + new Vector2(300, 0));
        // Pulled 300 past the end, the content follows only in part; without resistance it would
        // stand at 1100.
        Assert.InRange(view.Content.AnchoredPosition.X, 820, 950);
        host.Run(2);
        Assert.Equal(0, view.NormalizedPosition, 0.0001f);

        host.Press(Middle);
        host.MoveTo(Middle - new Vector2(50, 0));
        // A quarter of the 1600 range from 800 is 400. Setting it in mid-drag ends the finger's
        // hold, so the later move and the release change nothing.
        view.NormalizedPosition = 0.25f;
        host.MoveTo(Middle - new Vector2(150, 0));
        host.Release(Middle - new Vector2(150, 0));
        host.Run(1);
        Assert.Equal(400, view.Content.AnchoredPosition.X);
    });

    private static ScrollView NewView()
    {
        RectTransform box = Ui.NewCanvas().AddBox(400);
        box.AsTarget().With(new Mask());
        return box.With(new ScrollView { Direction = Axis.Horizontal, Content = box.AddBox(2000) });
    }

    private sealed class Vanishing : Component, IPressListener
    {
        public void OnPressed(Finger finger) => GameObject.SetActive(false);
    }

    private sealed class Drags : Component, IDragListener
    {
        public string Heard { get; private set; } = "";

        public void OnDragBegan(Finger finger) => Heard += "(";

        public void OnDragged(Finger finger) => Heard += ".";

        public void OnDragEnded(Finger finger) => Heard += ")";
    }
}
