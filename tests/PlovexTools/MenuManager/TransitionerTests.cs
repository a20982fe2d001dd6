/*
 * Checks the cover that closes over the screen and opens again: when it opens, what it blocks, and
 * how overlapping moves resolve. Two tests use a fader from NewFader with default timing, the
 * other uses the game's own Cover. Time advances through the host, and callbacks record the order
 * of events.
 */
using PlovexTools.Menus;
using PlovexTools.Menus.Transitions;
using TarnWick.Content.Kit;
using TarnWick.Content.Screens;
using TarnWick.Engine.UI;

namespace Tests;

public class TransitionerTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void The_games_cover_stays_shut_until_asked_and_never_cancels_an_early_open() => Isolated.Run(host =>
    {
        TestScreens.Start();
        Transitioner unasked = Cover.Build().Clone().Require<Transitioner>();
        host.Run(2);
        Assert.NotNull(EventSystem.TargetAt(Middle));
        unasked.GameObject.Destroy();

        bool opened = false;
        // Open comes before the clone has had a single step, so its start-up must not shut it
        // again.
        Cover.Build().Clone().Require<Transitioner>().Open(() => opened = true);
        host.RunUntil(() => opened, limit: 1);
        Assert.Null(EventSystem.TargetAt(Middle));
    });

    [Fact]
    public void By_default_it_opens_itself_after_half_a_scaled_second() => Isolated.Run(host =>
    {
        Transitioner cover = NewFader();
        Time.Scale = 0;
        host.Run(2);
        Assert.Equal(1, cover.Fader!.CanvasGroup.Alpha);

        Time.Scale = 1;
        host.Run(0.75f);
        // After the 0.5 s wait, 0.25 s of a 0.5 s fade has passed.
        Assert.Equal(0.5f, cover.Fader.CanvasGroup.Alpha, tolerance: 0.05f);
        host.Run(0.3f);
        Assert.Equal((0, false), (cover.CanvasGroup.Alpha, cover.CanvasGroup.BlocksTouches));
    });

    [Fact]
    public void One_move_can_begin_in_the_callback_of_another_and_a_close_hides_every_screen() => Isolated.Run(host =>
    {
        TestScreens.Start(MenuTemplate.Of(() => ScreenRoot.Page<Menu>(0).Menu));
        Transitioner cover = NewFader();
        host.Run(1.2f);
        Menu menu = host.Show<Menu>();
        List<string> calls = [];
        cover.OnClosed += () => calls.Add($"closed over {menu.State}");

        cover.Close(() => calls.Add("dropped"));
        host.Run(0.2f);
        // Opening cuts off the first Close, whose callback and OnClosed never run. In the nested
        // closes a callback precedes OnClosed, and screens are hidden after that event, so the
        // first reports Shown and the second Hidden.
        cover.Open(() => cover.Close(() => cover.Close(() => calls.Add("last"))));
        host.Run(2);

        Assert.Equal(["closed over Shown", "last", "closed over Hidden"], calls);
        Assert.Equal((1, 1, true), (cover.CanvasGroup.Alpha, cover.Fader!.CanvasGroup.Alpha, cover.Fader.GameObject.IsActive));
    });

    private static Transitioner NewFader()
    {
        Canvas canvas = Ui.NewCanvas();
        canvas.With(new CanvasGroup());
        canvas.AddBox().With(new CanvasGroup()).With(new UiFader());
        // Linear curves keep alpha proportional to time.
        Curve linear = Curve.Linear((0, 0), (1, 1));
        return canvas.With(new Transitioner { _openCurve = linear, _closeCurve = linear });
    }
}
