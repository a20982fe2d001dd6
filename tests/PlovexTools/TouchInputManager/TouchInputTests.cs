/*
 * Feeds simulated fingers to the touch handler and checks which gestures it raises, and in what
 * order. Listen creates a handler, initialises it and subscribes to the events of the static
 * TOUCH_MANAGER, adding a word to a list for each one raised. The tests compare that list with the
 * expected words, or look at the handler and tracker directly.
 */
using PlovexTools.TouchInput;

namespace Tests;

public class TouchInputTests
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// A still touch is a tap at 6 frames but not at 9. In 30 frames, 510 pixels make a swipe and
    /// 400 do not. Angles run clockwise from up, so right is 90 and left 270. The diagonal gives a
    /// swipe but no move direction.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, "down still tap up")]
    [InlineData(0, 0, 9, "down still up")]
    [InlineData(400, 0, 30, "down Right dragged up")]
    [InlineData(510, 0, 30, "down Right dragged up RIGHT 90")]
    [InlineData(-510, 0, 30, "down Left dragged up LEFT 270")]
    [InlineData(0, -600, 3, "down Down dragged tap up DOWN 180")]
    [InlineData(400, 400, 50, "down dragged up RIGHT 45")]
    [InlineData(0, 600, 72, "down dragged up")]
    public void A_touch_raises_its_gestures_in_order(float x, float y, int frames, string expected) => Isolated.Run(host =>
    {
        List<string> heard = Listen(new() { useDragRestriction = true });
        TouchInputHandler.TOUCH_MANAGER.ActivateMoveTypes();
        host.Drag(Middle, Middle + new Vector2(x, y), frames);
        Assert.Equal(expected, string.Join(' ', heard));
    });

    [Fact]
    public void A_one_shot_listener_can_wait_again_for_a_touch_beside_the_interface() => Isolated.Run(host =>
    {
        Listen(new());
        Ui.NewCanvas().AddBox().AsTarget();
        List<bool> overUi = [];
        // The listener is removed when called, yet adds itself again from inside that call, and
        // this must survive. The first tap hits the box and re-arms it, the second does not, and
        // the third goes unheard.
        TouchInputHandler.TOUCH_MANAGER.OnNextDown += Wait;

        host.Tap(Middle);
        host.Tap(Vector2.One);
        host.Tap(Vector2.One);
        Assert.Equal([true, false], overUi);

        void Wait(FingerTouch finger)
        {
            overUi.Add(finger.isOverUI);
            if (finger.isOverUI)
                TouchInputHandler.TOUCH_MANAGER.OnNextDown += Wait;
        }
    });

    [Fact]
    public void Only_the_first_finger_inside_the_zone_counts_and_only_while_input_is_on() => Isolated.Run(host =>
    {
        List<string> heard = Listen(new() { touchRectArea = new(0, 0.5f, 1, 0.5f) });
        // The zone is the upper half and starts at 960, so 959 lies just outside.
        host.Tap(new Vector2(10, 959));
        TouchInputHandler.INSTANCE!.SetActive(false);
        TouchInputHandler.INSTANCE.SetActiveWithDelay(true, 0.5f);
        // Both fingers go down during the half second in which input is still off, so nothing is
        // heard.
        host.Press(Middle);
        host.Press(Middle, finger: 1);
        Assert.Empty(heard);

        host.Run(1);
        host.Release(Middle, finger: 1);
        // Once input is on, the finger still held counts as going down. Releasing the other raises
        // nothing.
        Assert.Equal(["down"], heard);
        host.AllocatesNothing();
    });

    [Fact]
    public void Two_fingers_pinch_and_turn_instead_of_touching() => Isolated.Run(host =>
    {
        List<string> heard =
            Listen(new() { overrideDoubleTouchMode = false, useTwoFingerTouch = true, MaxSimultaneousTouch = 2 });
        host.Press(Middle);
        host.Press(Middle + new Vector2(100, 0), finger: 1);
        // The distance grows from 100 to 150, hence a pinch of 50. The next move keeps it at 150
        // while going a quarter turn clockwise, so only a negative turn follows.
        host.MoveTo(Middle + new Vector2(150, 0), finger: 1);
        host.MoveTo(Middle + new Vector2(0, -150), finger: 1);
        host.Release(Middle + new Vector2(0, -150), finger: 1);
        host.Step();

        Assert.Equal(["down", "pinch 50", "turn -141"], heard);
        // The first finger is still down, but no touch is resumed and no "up" was heard.
        Assert.Equal(TouchManager.TouchState.NONE, TouchInputHandler.TOUCH_MANAGER.CurrentTouchState);
    });

    [Fact]
    public void A_later_handler_takes_over_the_same_tracker() => Isolated.Run(host =>
    {
        List<string> heard = Listen(new());
        TouchInputHandler first = TouchInputHandler.INSTANCE!;
        // The new handler destroys the first one, while listeners registered earlier stay
        // attached. A tap is still heard although the new settings have a threshold of -1.
        new GameObject("Later").Add(new TouchInputHandler { Settings = new() { TapTreshold = -1 }, autoEnabledOnStart = true });
        host.Tap(Middle);

        Assert.False(first.IsAlive());
        Assert.Equal(["down", "still", "tap", "up"], heard);
    });

    private static List<string> Listen(TouchManagerSettings settings)
    {
        // Initialised by hand, so that the tracker can be subscribed to at once without waiting
        // for a step.
        new GameObject("Touch").Add(new TouchInputHandler { Settings = settings }).Initialise();
        List<string> heard = [];
        TouchManager touches = TouchInputHandler.TOUCH_MANAGER;
        touches.OnTouchDown += _ => heard.Add("down");
        touches.OnMove += move => heard.Add($"{move}");
        touches.OnTouchUpNoDrag += _ => heard.Add("still");
        touches.OnTouchUpAfterDrag += _ => heard.Add("dragged");
        touches.OnTap += _ => heard.Add("tap");
        touches.OnTouchUp += _ => heard.Add("up");
        touches.onSwipe += swipe => heard.Add($"{swipe.direction} {swipe.angle:0}");
        touches.OnPinchHeld += delta => heard.Add($"pinch {delta:0}");
        touches.OnTurnHeld += delta => heard.Add($"turn {delta:0}");
        return heard;
    }
}
