/*
 * Tests the shared menu parts without launching the game: the one-button screens, the level
 * progress bar and the coin counter. Each test shows a menu on the bare host, runs it for a
 * fraction of a second and reads its fields part-way through an animation. The exact values
 * therefore depend on how long the host has run.
 */
using Menus;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

[LaunchesGame]
public class GenericMenusTests
{
    [Fact]
    public void The_button_closes_its_screen_each_time_and_drops_other_calls() => Isolated.Run(host =>
    {
        Check<MenuStart>(switchesButtonOn: true);
        Check<MenuVictory>(switchesButtonOn: true);
        Check<MenuDefeat>(switchesButtonOn: false);

        void Check<T>(bool switchesButtonOn)
            where T : OneButtonMenu<T>
        {
            int calls = 0;
            T menu = host.Show<T>();
            menu._button.Clicked.Bind(menu, _ => calls++);
            // The handler is bound once and the screen closed twice, yet calls stays at 1 in both
            // rounds: the first closing drops the handler, while the button goes on closing the
            // screen and clicking.
            for (int round = 0; round < 2; round++)
            {
                int sounds = host.PlayedSounds.Count(sound => sound.Name == "click");
                host.Tap(host.Show<T>()._button);
                host.Run(0.4f);
                Assert.Equal((false, 1), (menu.IsDisplayed, calls));
                Assert.Equal(sounds + 1, host.PlayedSounds.Count(sound => sound.Name == "click"));
            }

            // Showing MenuStart or MenuVictory turns a disabled button back on; MenuDefeat leaves
            // it as it was.
            menu._button.IsInteractable = false;
            menu.Show();
            Assert.Equal(switchesButtonOn, menu._button.IsInteractable);
            menu.HideImmediately();
        }
    });

    [Fact]
    public void The_progress_bar_moves_only_while_shown_and_setup_resets_it() => Isolated.Run(host =>
    {
        var menu = host.Show<MenuLevelProgress>();
        menu.Setup(3);
        menu.Refresh(0.9f);
        host.Run(0.1f);
        // The bar moves towards its target over time: 0.1 s after being sent to 0.9 it has reached
        // 0.6.
        Assert.Equal(0.6f, menu._fillMask.FillAmount, tolerance: 0.01);
        Assert.Equal(["3"], menu.Texts());

        // Setup comes while the bar is still on its way to 0.9, so it must also stop that
        // movement. Level 0 shows as no text.
        menu.Setup(0);
        host.Run(0.2f);
        menu.HideImmediately();
        menu.Refresh(1);
        host.Run(0.2f);
        Assert.Equal((0, ""), (menu._fillMask.FillAmount, menu._levelInfoText.Text));
        host.LoggedNoErrors();
    });

    [Fact]
    public void The_counter_counts_while_a_coin_flies_in_from_the_world_and_hiding_destroys_the_coins() => Isolated.Run(host =>
    {
        // The view is 19.2 units high, or 100 pixels a unit on a screen 1920 high. The point (1,
        // -2) is thus 100 right of and 200 below the centre at (540, 960), which gives the (640,
        // 760) expected below.
        new GameObject("World") { Tag = Camera.MainTag }.Add(new Camera { OrthographicSize = 9.6f });
        var menu = host.Show<MenuCurrencyInfo>();
        // Fractions are cut, not rounded: 1.7 shows as 1.
        menu.SetInstantly(1.7f);
        Assert.Equal("1", menu._valueText.Text);

        menu.Refresh(100, new Vector3(1, -2, 0));
        CurrencyObject coin = menu.GetComponentInChildren<CurrencyObject>()!;
        Expect.Near(new Vector2(640, 760), coin.Require<RectTransform>().ScreenRect.Center, 0.1f);
        host.Run(0.25f);
        // About halfway from 1.7 to 100 the counter reads 50, and the bounce waits for the coin to
        // arrive.
        Assert.Equal(("50", 1), (menu._valueText.Text, menu._bounceTransform.LocalScale.X));
        host.Run(0.3f);
        Assert.Equal(("100", false), (menu._valueText.Text, coin.IsAlive()));
        Assert.True(menu._bounceTransform.LocalScale.X > 1);

        menu.Refresh(200, Vector3.Zero);
        // Hides with a coin in the air and the bounce under way, so both have to be cleared up.
        menu.HideImmediately();
        host.Step();
        Assert.Empty(menu.GetComponentsInChildren<CurrencyObject>(includeInactive: true));
        Assert.Equal(Vector3.One, menu._bounceTransform.LocalScale);
    });
}
