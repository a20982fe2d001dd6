/*
 * Checks the menu manager and its screens from template registration to unloading, by driving real
 * screens through simulated time and comparing states, hook order and body values. A test body
 * runs under Isolated.Run, registers templates through TestScreens.Start, reaches screens through
 * their static Instance, and advances the clock with the host's Step and Run. Template wraps a
 * screen factory that the manager calls when it needs the screen. First writes its hook names to
 * the shared Calls list, and Drain reads and empties that list, so one assertion covers just what
 * happened since the last drain.
 */
using PlovexTools.Menus;
using PlovexTools.Menus.Transitions;
using TarnWick.Content.Kit;
using TarnWick.Content.Screens;
using TarnWick.Engine.Animation;
using TarnWick.Engine.UI;
using static PlovexTools.Menus.Menu;
using static PlovexTools.Menus.MenuManager;
using Wait = PlovexTools.Menus.Transitions.Wait;

namespace Tests;

public class MenuTests
{
    /// <summary>
    /// Static because the manager constructs the screens, which leaves a test no chance to hand
    /// them a list of its own. Test callbacks add to it too, so hooks and callbacks appear in one
    /// common order.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void A_screen_is_built_and_created_on_first_use_only() => Isolated.Run(host =>
    {
        // The factory logs "built" when it runs, which makes a second build visible as a second
        // entry.
        MenuManager manager = TestScreens.Start(MenuTemplate.Of(() =>
        {
            Calls.Add("built");
            return ScreenRoot.Page<First>(0).Menu;
        }));
        // Starting the manager must register the template without running it; the read of Instance
        // below is what triggers the build.
        Assert.Empty(Calls);

        First menu = First.Instance;

        Assert.Same(menu, First.Instance);
        // One "built" after two reads of Instance shows that the second read returned the stored
        // screen. A new screen stays inactive until it is shown.
        Assert.Equal(("built", "First", States.Hidden, false), (Drain(), menu.Name, menu.State, menu.GameObject.IsActive));
        Assert.Equal("No Second: the menu manager has no template for it.", Assert.Throws<InvalidOperationException>(() => Second.Instance).Message);
        Assert.Contains(host.Log, line => line.Message == "Unable to find prefab for menu Second!");

        // A second load of a registered screen must not leave a copy behind that takes over its instance.
        Assert.Equal((menu, menu), (manager.LoadMenu<First>(), First.Instance));
        // The step gives a destroyed duplicate time to disappear. Inactive children are included
        // because First is hidden and the search would otherwise skip it.
        host.Step();
        Assert.Equal([menu], manager.GetComponentsInChildren<First>(includeInactive: true));
        Assert.Equal("A menu named First is already registered!", host.Log[^1].Message);
    });

    [Theory]
    [InlineData(nameof(Fade))]
    [InlineData(nameof(Move))]
    [InlineData(nameof(Scale))]
    [InlineData(nameof(MoveAndFade))]
    [InlineData(nameof(Pop))]
    [InlineData(nameof(Wait))]
    [InlineData(nameof(Animator))]
    public void Every_transition_runs_the_hooks_in_order_and_can_be_turned_round(string kind) => Isolated.Run(host =>
    {
        Transition transition = Of(kind);
        // One transition object serves as both the show and the hide half, so it must cope with
        // being reversed while it is still running.
        TestScreens.Start(Template<First>(new(transition, transition)));
        First menu = First.Instance;

        menu.Show(onHide: () => Calls.Add("onHide"));
        host.Run(0.1f);
        // This lands 0.1 s into the show, so ShowEnd must not appear in the log. The second Hide
        // finds the screen already hiding, and its callback is discarded, not queued.
        menu.Hide(() => Calls.Add("hidden"));
        menu.Hide(() => Calls.Add("dropped"));
        host.Run(0.2f);
        // The onHide callback given to Show runs before the HideStart hook. The hide is still
        // going 0.2 s after it began and is over by 0.3 s.
        Assert.Equal((States.Hide, "ShowStart onHide HideStart"), (menu.State, Drain()));
        host.Run(0.1f);
        Assert.Equal((States.Hidden, false, "HideEnd hidden"), (menu.State, menu.GameObject.IsActive, Drain()));

        // Here the first callback reports the end of the show and comes before ShowEnd. The
        // repeated Show is ignored together with its onHide, or "dropped" would stand before
        // HideStart.
        menu.Show(() => Calls.Add("shown"), closeShownMenus: false, transition: null);
        menu.Show(onHide: () => Calls.Add("dropped"));
        host.Run(0.3f);
        menu.HideImmediately(() => Calls.Add("hidden"));
        // No time passes between HideImmediately and this check, so both hide hooks and the
        // callback must have run inside that call.
        Assert.Equal("ShowStart shown ShowEnd HideStart HideEnd hidden", Drain());
    });

    [Fact]
    public void Tracks_follow_their_delays_and_curves_on_real_time() => Isolated.Run(host =>
    {
        // The move takes 0 to 0.4 s and the fade 0.3 to 0.5 s, so the whole show lasts 0.5 s. The
        // curve overshoots to 1.2 halfway, which tells it apart from a plain linear move.
        var slide = new MoveAndFade
        {
            _moveFadeProperties =
            {
                FadeDelay = 0.3f, FadeDuration = 0.2f, MoveDuration = 0.4f, FromPosition = new(0, -1),
                MoveCurve = Curve.Linear((0, 0), (0.5f, 1.2f), (1, 1)),
            },
        };
        TestScreens.Start(Template<First>(new(slide, new Move { _to = new(1, 0) })));
        Body body = First.Instance.basics.Body;
        // With game time stopped, progress can only come from real time.
        Time.Scale = 0;

        First.Instance.Show();
        // Positions count in screen sizes: -1 is one height of 1920 below. At 0.2 s the move is
        // half done and the curve gives 1.2, so y = -1920 + 1.2 * 1920 = 384, while the fade still
        // waits at 0.
        Assert.Equal(new(0, -1920), body.RectTransform.AnchoredPosition);
        host.Run(0.2f);
        Assert.Equal(384, body.RectTransform.AnchoredPosition.Y, tolerance: 1);
        Assert.Equal(0, body.CanvasGroup.Alpha);
        host.Run(0.2f);
        // At 0.4 s the fade is (0.4 - 0.3) / 0.2 = 0.5 through. The remaining 0.1 s fits the limit
        // of 0.15 s below.
        Assert.Equal(0.5f, body.CanvasGroup.Alpha, tolerance: 0.01f);
        host.RunUntil(() => First.Instance.State == States.Shown, limit: 0.15f);

        First.Instance.Hide();
        host.RunUntil(() => !First.Instance.IsDisplayed, limit: 0.3f);
        // The hide slid the body one screen sideways; it must be back at its resting place once
        // hidden, ready for the next show.
        Assert.Equal(Vector2.Zero, body.RectTransform.AnchoredPosition);
    });

    [Fact]
    public void An_immediate_show_or_hide_ends_the_running_transition_and_leaves_the_body_whole() => Isolated.Run(host =>
    {
        TestScreens.Start(Template<First>(Entrance.Pop));
        First menu = First.Instance;

        menu.Show();
        host.Step(2);
        menu.HideImmediately();
        // A full second gives any leftover of the interrupted show time to finish and wrongly
        // change the state.
        host.Run(1);
        Assert.Equal(States.Hidden, menu.State);

        menu.ShowImmediately();
        // Checked without a step: the cut-off Pop left alpha and scale part-way, and
        // ShowImmediately itself has to restore them.
        Assert.Equal((1, Vector3.One), (menu.basics.Body.CanvasGroup.Alpha, menu.basics.Body.Transform.LocalScale));
        menu.Hide();
        host.Step(4);
        menu.ShowImmediately();
        host.Run(1);
        Assert.Equal((States.Shown, true, 1), (menu.State, menu.GameObject.IsActive, menu.basics.Body.CanvasGroup.Alpha));
    });

    [Fact]
    public void A_screen_that_hides_itself_as_it_starts_showing_stays_hidden() => Isolated.Run(host =>
    {
        TestScreens.Start(Template<First>());
        // Hide is called from inside Show, before the show has gone any further, so Show must
        // notice the change of state and not carry on to Shown.
        First.Instance.events.OnShowStart.Raised += First.Instance.Hide;

        Assert.Equal(States.Hidden, host.Show<First>().State);
    });

    [Fact]
    public void A_screen_that_its_hide_hook_brings_back_is_whole_and_takes_touches() => Isolated.Run(host =>
    {
        TestScreens.Start(Template<Second>(Entrance.Pop));
        Second menu = Second.Instance;
        // The callback runs as the hide starts, so ShowImmediately re-enters the screen in the
        // middle of Hide. What remains of that hide must then neither fade the body nor leave the
        // Raycaster switched off.
        menu.Show(onHide: () => menu.ShowImmediately());
        host.Step(2);

        menu.Hide();
        host.Run(1);

        Assert.Equal((States.Shown, 1), (menu.State, menu.basics.Body.CanvasGroup.Alpha));
        Assert.True(menu.Require<Raycaster>().Enabled);
    });

    [Theory]
    [InlineData(Animator.ParameterTypes.Float, 0.5f)]
    [InlineData(Animator.ParameterTypes.Int, 3)]
    [InlineData(Animator.ParameterTypes.Bool, 1)]
    [InlineData(Animator.ParameterTypes.Trigger, 1)]
    public void The_animator_transition_sets_its_parameter(Animator.ParameterTypes type, float value) => Isolated.Run(host =>
    {
        // The int is 3 and the float 0.5, so reading the wrong field fails the row. Bool and
        // Trigger are given no value here, yet the graph must see 1 for both.
        var open = new Animator { parameterType = type, parameterName = "Open", parameterValueInt = 3 };
        open.parameterValueFloat = 0.5f;
        TestScreens.Start(Template<First>(new(open, new Fade())));
        StateGraph graph = new StateGraph(new Clip("shut")).When("Open", given => given == value, new Clip("open"));
        // The StateAnimator sits on the body, where the transition has to find it; the graph moves
        // from "shut" to "open" when the parameter equals the row's value.
        StateAnimator animator = First.Instance.basics.Body.With(new StateAnimator { Graph = graph });

        host.Show<First>();

        Assert.Equal("open", animator.State!.Name);
    });

    [Fact]
    public void The_invisible_mode_reaches_only_listed_screens_and_leaves_them_shown() => Isolated.Run(host =>
    {
        MenuManager manager = TestScreens.Start(Template<First>(), Template<Second>());
        Menu[] menus = [host.Show<First>(), host.Show<Second>()];
        Second.Instance.GetMenuVisibility!.InInvisibleList = false;
        // A lazy query: the assertions below run it anew and so read the alphas of that moment.
        IEnumerable<float> alphas = menus.Select(menu => menu.basics.OverrideCanvasGroup!.Alpha);

        manager.InvisibleMode = true;
        Assert.Equal([0, 1], alphas);
        // Invisible is not hidden: First has alpha 0 here but still counts as shown.
        Assert.Equal(menus, manager.ShownOrAlmostMenus);
        manager.InvisibleMode = false;
        Assert.Equal([1, 1], alphas);
    });

    [Fact]
    public void A_manager_of_one_scene_adopts_the_persistent_screens_placed_under_it() => Isolated.Run(host =>
    {
        GameObject template = MenuTemplates.Manager();
        // The template is set up before it is cloned, so the clone wakes with both screens beneath
        // it and the flags already in place.
        template.Require<MenuManager>()._persistent = false;
        Template<First>().Prefab.Transform.SetParent(template.Transform);
        Template<Second>(mode: EMenuInstanceMode.Managed).Prefab.Transform.SetParent(template.Transform);
        template.GetComponentInChildren<First>()!.basics.ShowAtStart = true;

        var manager = template.Clone().Require<MenuManager>();
        host.Step();

        Assert.Equal([First.Instance], manager.MenusAsList);
        // ShowAtStart brings First up within a single step, both hooks included. Second is
        // Managed, so it is not adopted; Exists asks about it without trying to build it.
        Assert.Equal(("ShowStart ShowEnd", false), (Drain(), Second.Exists));
        Assert.Same(Scenes.Active, manager.GameObject.Scene);
    });

    [Theory]
    [InlineData(EMenuInstanceMode.Persistent, false, true, true)]
    [InlineData(EMenuInstanceMode.Managed, false, true, false)]
    [InlineData(EMenuInstanceMode.Managed, true, true, false)]
    [InlineData(EMenuInstanceMode.Transient, false, false, false)]
    [InlineData(EMenuInstanceMode.Transient, true, false, false)]
    public void The_instance_mode_decides_what_ends_a_screen_whether_or_not_it_is_hiding_already(
        EMenuInstanceMode mode, bool isHiding, bool survivesHide, bool survivesUnload) => Isolated.Run(host =>
    {
        MenuManager manager = TestScreens.Start(Template<First>(mode: mode));
        First menu = host.Show<First>();
        menu.HideImmediately();
        // Instance builds a new screen when the old one has gone, so a Transient screen differs
        // from the one just hidden.
        Assert.Equal(survivesHide, menu == First.Instance);

        // Fetched again because in the Transient rows the earlier object is no longer the current
        // instance.
        menu = host.Show<First>();
        if (isHiding)
            menu.Hide();
        manager.HideThenUnload<First>();
        // Unloading waits for the hide to end, even when that hide was started by someone else.
        Assert.True(menu.IsAlive());
        host.Run(0.3f);
        Assert.Equal((survivesUnload, survivesUnload), (menu.IsAlive(), manager.Menus.ContainsKey("First")));
    });

    [Fact]
    public void A_screen_shown_again_before_its_hide_ends_is_no_longer_unloaded() => Isolated.Run(host =>
    {
        MenuManager manager = TestScreens.Start(Template<First>(mode: EMenuInstanceMode.Managed));
        First menu = host.Show<First>();
        menu.Hide();
        manager.HideThenUnload<First>();
        // Showing the screen must withdraw the pending unload. Had the request survived, the end
        // of the later, ordinary Hide would remove the screen from Menus.
        menu.Show();
        host.Run(0.3f);
        menu.Hide();
        host.Run(0.3f);

        Assert.Equal((true, States.Hidden), (manager.Menus.ContainsKey("First"), menu.State));
    });

    [Fact]
    public void Queued_screens_follow_each_other_and_hiding_all_reports_after_the_last() => Isolated.Run(host =>
    {
        // Second fades out over 1 s, so it is still hiding when First is long done.
        MenuManager manager = TestScreens.Start(Template<First>(), Template<Second>(new(new Fade(), new Fade { _duration = 1 })));
        manager.AddInSequence(First.Instance);
        manager.AddInSequence(Second.Instance);

        manager.PlayMenusSequence();
        Assert.Equal([First.Instance], manager.ShownOrAlmostMenus);
        First.Instance.Hide();
        // The next screen in the queue starts within the Hide call of the previous one; no step is
        // needed.
        Assert.Equal([Second.Instance], manager.ShownOrAlmostMenus);

        int reports = 0;
        host.Show<First>();
        manager.HideAllMenus(() => reports++);
        // The immediate call does not cut short a hide that is already running: Second is still in
        // Hide 0.5 s later, and the report waits for it and comes once.
        manager.HideAllMenusImmediately();
        host.Run(0.5f);
        Assert.Equal((0, States.Hide), (reports, Second.Instance.State));
        host.Run(1);
        Assert.Equal(1, reports);
    });

    [Fact]
    public void Tags_select_screens_by_their_bits() => Isolated.Run(host =>
    {
        MenuManager manager = TestScreens.Start(Template<First>(), Template<Second>());
        // A tag's position in this list is its bit: Default 1, Shop 2, Popup 4. First has 0b101,
        // Default and Popup, and Second's -1 sets every bit. Shop with Popup asks for 0b110, and
        // sharing one bit is enough, so First matches through Popup; Shop alone leaves it out.
        manager._menusTags = ["Default", "Shop", "Popup"];
        (First.Instance.Tags, Second.Instance.Tags) = (0b101, -1);

        Assert.Equal([First.Instance, Second.Instance], manager.MenusWithTag(["Shop", "Popup"]));
        Assert.Equal([Second.Instance], manager.MenusWithTag("Shop"));
        Assert.Empty(manager.MenusWithTag("Other"));
        Assert.Equal("Unable to find Other tag!", host.Log[^1].Message);
    });

    [Fact]
    public void The_interface_camera_moves_to_each_new_main_camera() => Isolated.Run(host =>
    {
        MenuManager manager = TestScreens.Start(Template<First>());
        host.Show<First>();

        // The second round proves that the interface camera attaches again after the main camera
        // it was stacked on has been destroyed.
        for (int level = 0; level < 2; level++)
        {
            var camera = new GameObject("Camera").Add<TarnWick.Engine.Rendering.Camera>();
            camera.GameObject.Add<MainCameraTag>();
            Assert.Equal([manager.ScreenSpaceCamera!.GetCamera], camera.Stack);
            Assert.Equal([First.Instance.Canvas.Camera!], camera.Stack);
            camera.GameObject.Destroy();
            host.Step();
        }
    });

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes type names and this turns them
    /// into objects with default settings. An unlisted name falls through to Animator.
    /// </summary>
    private static Transition Of(string kind) => kind switch
    {
        nameof(Fade) => new Fade(),
        nameof(Move) => new Move(),
        nameof(Scale) => new Scale(),
        nameof(MoveAndFade) => new MoveAndFade(),
        nameof(Pop) => new Pop(),
        nameof(Wait) => new Wait(),
        _ => new Animator(),
    };

    /// <summary>
    /// The mode is set inside the factory, so a screen that is rebuilt after being unloaded gets it
    /// as well.
    /// </summary>
    private static MenuTemplate Template<T>(Entrance? entrance = null, EMenuInstanceMode mode = default)
        where T : Menu, new() => MenuTemplate.Of(() =>
    {
        T menu = ScreenRoot.Page<T>(0, entrance).Menu;
        menu.basics.InstanceMode = mode;
        return menu;
    });

    /// <summary>
    /// Joins the entries in call order and clears them, so a second call returns only what was
    /// logged in between.
    /// </summary>
    private static string Drain()
    {
        string calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    private sealed class First : Menu<First>
    {
        protected override void OnShowStart() => Calls.Add("ShowStart");

        protected override void OnShowEnd() => Calls.Add("ShowEnd");

        protected override void OnHideStart() => Calls.Add("HideStart");

        protected override void OnHideEnd() => Calls.Add("HideEnd");
    }

    /// <summary>
    /// Logs nothing, so entries in Calls come from First even when both screens are in play.
    /// </summary>
    private sealed class Second : Menu<Second>;
}
