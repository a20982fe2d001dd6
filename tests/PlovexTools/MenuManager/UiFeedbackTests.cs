/*
 * Checks the feedback overlay: its object pool, icons that fly to a target, text and image popups,
 * and the tutorial hand. Most tests call Start, which sets up a camera, the screens and stopped
 * game time, then trigger an effect through Overlay and advance real time with the host. Positions
 * are compared in screen pixels through Centre, and LiveFeedback shows whether an effect has been
 * counted and released. Pooled objects are reused, so several tests check that an object returns
 * once and in its first condition.
 */
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

public class UiFeedbackTests
{
    /// <summary>
    /// Looked up on each use, because a new overlay can replace the current one during a test.
    /// </summary>
    private static UiFeedback Overlay => UiFeedback.Instance;

    private static int LiveFeedback => MenuManager.Instance!.ScreenSpaceMenusShowing;

    /// <summary>
    /// The hand is inactive while hidden, so the search has to include inactive objects.
    /// </summary>
    private static RectTransform Hand => Overlay.GetComponentInChildren<UiTutorialHand>(includeInactive: true)!.RectTransform;

    [Fact]
    public void The_pool_hands_out_its_oldest_free_object_and_finds_templates_by_name() => Isolated.Run(host =>
    {
        UiPool pool = Ui.NewCanvas().With(new UiPool());
        GameObject coin = GameObject.Template("Coin", new RectTransform());
        GameObject twin = GameObject.Template("Coin", new RectTransform());
        pool.PrewarmPool(coin, 2);
        pool.PrewarmPool(coin, 1);
        GameObject first = pool.Create(coin), second = pool.Create(coin, pool.Transform), third = pool.Create(coin);
        Assert.Equal(["Coin |0", "Coin |1", "Coin |2"], [first.Name, second.Name, third.Name]);

        Assert.True(pool.Remove(second));
        // A second removal must be refused; otherwise the object would be in the free list twice
        // and be handed to two users.
        Assert.False(pool.Remove(second));
        Assert.Equal(("Pool Coin", false), (second.Transform.Parent!.Name, second.IsActive));
        pool.RemoveIn(first, 1);
        host.Run(1.1f);
        // Second went back at once and first a second later, so they come out in that order: the
        // longest free goes first.
        Assert.Equal([second, first], [pool.Create(coin), pool.Create(coin)]);

        // Two awkward names: twin shares "Coin" with another template, and "A|B" contains the very
        // character that separates name and number in pooled objects. Both must still lead back to
        // their own item.
        foreach (GameObject template in new[] { twin, GameObject.Template("A|B", new RectTransform()) })
        {
            GameObject item = pool.Create(template);
            Assert.True(pool.Remove(item));
            Assert.Same(item, pool.Create(template));
        }

        // The pool is found through the object's name, so a renamed object cannot be returned.
        third.Name = "Renamed";
        Assert.False(pool.Remove(third));
    });

    /// <summary>
    /// The counts lie on a line from 10 icons at amount 10 to 100 at 1000, held at both ends. 505
    /// is halfway and gives 55; 15.5 gives 10.5 and 26.5 gives 11.5, which round to the even
    /// numbers 10 and 12.
    /// </summary>
    [Fact]
    public void The_number_of_icons_follows_the_amount() => Assert.Equal(
        [10, 10, 10, 12, 55, 100, 100],
        new[] { 0, 10, 15.5f, 26.5f, 505, 1000, 5000 }.Select(new UiCollectData().GetObjectsCount));

    [Theory]
    [InlineData(10, 0.5f, 0.5f, 1f)]
    [InlineData(100, 0.5f, 0.5f, 1f)]
    [InlineData(30, 0f, 0.5f, 1f)]
    [InlineData(3, 0.5f, 0f, 0.5f)]
    public void A_collect_ends_on_time_after_every_icon_has_arrived_and_gone_back(int icons, float spawning, float flight, float total) =>
        Isolated.Run(host =>
        {
            Start();
            UiCollectData data = Overlay._defautCollectData;
            (data._spawnDuration, data._duration) = (spawning, flight);
            int arrived = 0;
            (int Arrived, int Live, float Time)? end = null;

            // The values are captured inside the end callback, which proves that the last icon had
            // arrived and the live count had dropped to 0 by then, not merely by the end of the
            // run.
            Overlay.Collect.PlayFromWorld(
                icons, Vector3.Zero, Overlay.AddBox(), null, () => end = (arrived, LiveFeedback, Time.RealNow), () => arrived++);
            host.Run(2);

            Assert.Equal((icons, 0), (end!.Value.Arrived, end.Value.Live));
            Assert.Equal(total, end.Value.Time, tolerance: 0.04);
            // Pooled names contain '|' and the search skips inactive objects, so a match would be
            // an icon left on screen.
            Assert.DoesNotContain(Overlay.GetComponentsInChildren<RectTransform>(), rect => rect.Name.Contains('|'));
        });

    [Fact]
    public void An_icon_chases_a_world_object_to_where_it_was_last_seen_and_gets_its_own_sprite_back() => Isolated.Run(host =>
    {
        Start();
        var chest = new GameObject("Chest");
        Vector2 landing = default;
        // With nothing to fly, the call ends without running onEnd.
        Overlay.Collect.PlayToTransform(0, Overlay.AddBox(), chest.Transform, onEnd: () => Assert.Fail("nothing flew"));
        Overlay.Collect.PlayToTransform(
            1, Overlay.AddBox(y: -300), chest.Transform,
            onEachObjectMoveEnd: () => landing = Centre(Icon()), overrideSprite: Icons.Star);
        // Kept in a variable because Icon finds active images only, and this one is deactivated
        // when it returns to the pool.
        Image icon = Icon();
        Expect.Near(new Vector2(540, 660), Centre(icon), 0.1f);
        Assert.Same(Icons.Star, icon.Sprite);

        // Position (2, 5) is 200 pixels right of and 500 above the centre (540, 960), hence the
        // landing at (740, 1460). The chest is destroyed in mid-flight, so the icon has to
        // remember that point.
        chest.Transform.Position = new(2, 5, 0);
        host.Step(5);
        chest.Destroy();
        host.Run(2);
        Expect.Near(new Vector2(740, 1460), landing, 0.1f);
        // The override must not stay on the pooled icon, or the next flight would show a star.
        Assert.Same(Icons.Coin, icon.Sprite);

        static Image Icon() => Overlay.GetComponentInChildren<Image>()!;
    });

    [Fact]
    public void A_sum_flies_between_world_objects_on_prewarmed_icons() => Isolated.Run(host =>
    {
        Start();
        // The amount range 0..100 maps to 0..10 icons, so the sum of 60 sends 6. Eight are
        // prewarmed, and the total must still be 8 afterwards, with none created on demand.
        UiCollectData data = Overlay._defautCollectData;
        (data._currencyAmount, data._collectObjectsAmount, data._prewarmObjectsCount) = (new(0, 100), new(0, 10), 8);
        Overlay.Collect.Prewarm(data);
        Transform chest = new GameObject("Chest", new() { LocalPosition = new(-2, 0, 0) }).Transform;
        Transform purse = new GameObject("Purse", new() { LocalPosition = new(2, 0, 0) }).Transform;
        List<UiCollectObject> icons = AllIcons();
        int arrived = 0;

        Overlay.Collect.PlayBetweenTransforms(60f, chest, purse, onEachObjectMoveEnd: () => arrived++);
        Expect.Near(new Vector2(340, 960), Centre(icons[0]), 0.1f);
        host.Run(2);

        Expect.Near(new Vector2(740, 960), Centre(icons[0]), 0.1f);
        Assert.Equal((6, 8), (arrived, AllIcons().Count));

        static List<UiCollectObject> AllIcons() => Overlay.GetComponentsInChildren<UiCollectObject>(includeInactive: true);
    });

    [Fact]
    public void A_popup_drifts_from_the_edge_fades_and_goes_back() => Isolated.Run(host =>
    {
        Start();
        var data = new UiFeedbackData
        {
            Prefab = Overlay._defaultTextFeedback.Prefab,
            Velocity = new(80, 0),
            FadeOutDuration = 0.5f,
            FollowInScreen = true,
        };
        int ends = 0;
        // The viewport point (-1, 2) lies far outside the screen; FollowInScreen pulls the label
        // back to the top left edge.
        Label label = Overlay.Text.PlayFromViewport(new(-1, 2), -12, data, () => ends++);
        CanvasGroup group = label.GetComponentInParent<CanvasGroup>()!;
        Assert.Equal(("-12", 1), (label.Text, LiveFeedback));

        host.Run(0.75f);
        // The drift is 80 * 0.75 = 60 pixels from the clamped start at x = 260. Alpha 0.5 halfway
        // through a 0.5 s fade puts the end at 1 s, which the next run passes.
        Expect.Near(new Vector2(260 + 60, 1920 - 70), Centre(label), 2);
        Assert.Equal(0.5f, group.Alpha, tolerance: 0.04);
        host.Run(0.3f);
        Assert.Equal((1, 0, false), (ends, LiveFeedback, label.GameObject.IsActive));
    });

    [Fact]
    public void A_popup_follows_no_faster_than_its_limit() => Isolated.Run(host =>
    {
        Start();
        var runner = new GameObject("Runner");
        Image image = Overlay.Sprite.PlayFromTransform(
            runner.Transform, feedbackData: new() { Prefab = Overlay._defaultImageFeedback.Prefab });
        runner.Transform.Position = new(3, 0, 0);
        host.Run(0.5f);
        // The target jumped 300 pixels, but 0.5 s at the default limit covers just 50, from 540 to
        // 590. The allocation check follows while the popup is still moving.
        Expect.Near(new Vector2(590, 960), Centre(image), 2);
        host.AllocatesNothing(frames: 10);
    });

    [Fact]
    public void Clearing_stops_popups_and_restores_their_look_but_lets_icons_fly_on() => Isolated.Run(host =>
    {
        Start();
        Label label = Overlay.Text.PlayFromWorld(Vector3.Zero, "HIT", onEnd: () => Assert.Fail("cleared"));
        label.Color = Palette.Danger;
        Overlay.Collect.Play(1, Overlay.AddBox(), Overlay.AddBox());
        Overlay.ClearObjects();
        // The one live effect left is the flying icon. The label's colour is back to Gold although
        // the test changed it, and its end action has not run.
        Assert.Equal((1, Palette.Gold), (LiveFeedback, label.Color));
        host.Run(2);

        // The end action takes the very same object out of the pool again.
        Overlay.Text.PlayFromWorld(Vector3.Zero, "FIRST", onEnd: () =>
        {
            // Clearing and replaying inside the end action reuses the label while FIRST is still
            // finishing. That finish must not release the object a second time, or SECOND would
            // vanish and the count would be wrong.
            Overlay.ClearObjects();
            Overlay.Text.PlayFromWorld(Vector3.Zero, "SECOND");
        });
        host.Run(1.5f);
        Assert.Equal(("SECOND", true, 1), (label.Text, label.GameObject.IsActive, LiveFeedback));
    });

    [Fact]
    public void An_element_is_placed_over_a_world_object_and_a_new_overlay_replaces_the_old() => Isolated.Run(host =>
    {
        Start();
        UiFeedback old = Overlay;
        RectTransform element = Ui.NewCanvas().AddBox();
        old.PlaceRectTransformOnTransform(element, new GameObject("Thing", new() { LocalPosition = new(1, -2, 0) }).Transform);
        Expect.Near(new Vector2(640, 760), Centre(element), 0.1f);

        // Replacing the overlay destroys the old one with 50 icons under way; their end action
        // must die with it. The old overlay is held in a variable because Overlay now gives the
        // new one.
        old.Collect.PlayFromWorld(50, Vector3.Zero, element, onEnd: () => Assert.Fail("its overlay has gone"));
        TarnWick.Content.Screens.FeedbackOverlay.Build().Clone();
        host.Run(2);
        Assert.Equal((false, true), (old.IsAlive(), UiFeedback.Exists));
    });

    [Fact]
    public void The_hand_glides_swipes_and_is_counted_once() => Isolated.Run(host =>
    {
        Start();
        UiFeedback.TutorialHandFeedback hand = Overlay.TutorialHand;
        List<string> ends = [];
        // Hiding a hidden hand does nothing and drops the callback, as does the second Show below.
        hand.Hide(() => ends.Add("hidden already"));
        hand.Teleport(new Vector2(0.5f, 0));
        hand.Show(() => ends.Add("shown"));
        hand.Show(() => ends.Add("shown already"));
        hand.MoveTo(Vector3.Zero, onEnd: () => ends.Add("moved"));
        host.Run(0.5f);
        // The hand started at the bottom middle (540, 0), so y = 480 is half of a one-second move
        // to the centre.
        Expect.Near(new Vector2(540, 480), Centre(Hand), 1);
        host.Run(0.6f);

        hand.SwipeLeft(onEnd: () => ends.Add("swiped"));
        host.Run(0.55f);
        // The swipe has carried the hand 300 pixels left. When it ends the hand is inactive and
        // back at its start, yet still counted, until HideInstantly releases it; the repeated call
        // must not count down again.
        Expect.Near(new Vector2(240, 960), Centre(Hand), 1);
        host.Run(0.2f);
        Assert.Equal((new Vector2(540, 960), false, 1), (Hand.AnchoredPosition, Hand.GameObject.IsActive, LiveFeedback));
        Assert.Equal(["shown", "moved", "swiped"], ends);

        hand.HideInstantly();
        hand.HideInstantly();
        Assert.Equal(0, LiveFeedback);
    });

    [Fact]
    public void A_tutorial_can_wait_for_each_move_of_the_hand() => Isolated.Run(host =>
    {
        Start();
        UiFeedback.TutorialHandFeedback hand = Overlay.TutorialHand;
        List<(float X, bool IsShowing, int Live)> stages = [];

        AnimationService.Play(Tutorial());
        host.Run(3);

        Assert.Equal([(0, true, 1), (540, true, 1), (540, false, 1), (540, false, 0)], stages);

        IEnumerator<Wait> Tutorial()
        {
            hand.Teleport(Vector2.Zero);
            // The four routines are created together, but a stage is recorded after each has been
            // played to its end. The swipe leaves the hand hidden and still counted, and only
            // Hiding brings the count to 0.
            foreach (var step in new[] { hand.Showing(), hand.MovingTo(new Vector2(0.5f)), hand.SwipingRight(), hand.Hiding() })
            {
                yield return Wait.For(AnimationService.Play(step));
                stages.Add((Hand.AnchoredPosition.X, hand.IsShowing, LiveFeedback));
            }
        }
    });

    [Fact]
    public void The_hands_gestures_end_one_another() => Isolated.Run(host =>
    {
        Start();
        UiFeedback.TutorialHandFeedback hand = Overlay.TutorialHand;
        hand.Hold(true);
        hand.HideInstantly();
        hand.ShowInstantly();
        // The hold outlives hiding and showing, so the animator has to be put back into "press".
        Assert.Equal("press", StateAfter(0.1f));

        hand.LoopTap(loopDelay: 1, initialDelay: 2);
        // The times add up: checks fall at 0.1, 1.8, 2.2, 2.8 and 3.2 s. The first tap starts
        // after the initial 2 s and the next 1 s later. A single Tap then ends the loop.
        Assert.Equal(["lift", "idle", "tap", "idle", "tap"], new[] { 0.1f, 1.7f, 0.4f, 0.6f, 0.4f }.Select(StateAfter));
        hand.Tap();
        Assert.Equal(["tap", "idle"], new[] { 0.4f, 0.6f }.Select(StateAfter));
        Assert.False(hand.IsLoopingTap || hand.IsBeingHold);

        string StateAfter(float seconds)
        {
            host.Run(seconds);
            return Hand.Require<StateAnimator>().State!.Name;
        }
    });

    [Fact]
    public void The_hand_trails_a_target_no_faster_than_its_speed_until_stopped() => Isolated.Run(host =>
    {
        Start();
        var target = new GameObject("Target", new() { LocalPosition = new(0, 9, 0) });
        Overlay.TutorialHand.Teleport(Vector3.Zero);
        Overlay.TutorialHand.Follow(target.Transform);
        host.Run(0.5f);
        // The target is 900 pixels above the centre, so the hand must have covered about half
        // after 0.5 s; snapping to the target would fail here.
        Assert.InRange(Hand.AnchoredPosition.Y - 960, 350, 500);
        host.Run(1.5f);
        Expect.Near(new Vector2(540, 1860), Hand.AnchoredPosition, 0.5f);

        Overlay.TutorialHand.StopFollow();
        // Moved after the stop, the target must no longer pull the hand, which stays at 1860, nor
        // the rect it was trailing.
        target.Transform.Position = Vector3.Zero;
        host.Run(1);
        Expect.Near(Overlay._handTargetRect.AnchoredPosition, Hand.AnchoredPosition, 0.5f);
        Assert.Equal(1860, Hand.AnchoredPosition.Y, tolerance: 0.5);
    });

    /// <summary>The game's own overlay, with game time stopped, over a world in which a unit is 100 pixels.</summary>
    private static void Start()
    {
        // An orthographic size of 9.6 is half the view height, so 19.2 units fill 1920 pixels. The
        // world origin falls on (540, 960), the base of the expected positions above.
        new GameObject("World") { Tag = Camera.MainTag }.Add(new Camera { OrthographicSize = 9.6f });
        TestScreens.Start();
        Time.Scale = 0;
    }

    /// <summary>
    /// Converts the element's local origin to screen pixels, so elements with different parents and
    /// anchors can be compared.
    /// </summary>
    private static Vector2 Centre(Component element) => element.Require<RectTransform>().LocalToScreen(Vector2.Zero);
}
