/*
 * Taps menu buttons, switches and popups in a headless host and checks the events, sounds and
 * pictures that follow. A helper puts one control on a page, shows that page as a menu and returns
 * the control from the shown menu. Running the host afterwards lets animations and polling catch
 * up, so checks made without it are about what must happen at once.
 */
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace Tests;

public class MenuButtonTests
{
    [Fact]
    public void A_click_sounds_ends_the_invitation_and_leaves_the_button_at_its_size() => Isolated.Run(host =>
    {
        MenuButton button = Show(host, page => page.AddButton("GO", Palette.Go).Inviting());
        int clicks = 0;
        button.Clicked += () => clicks++;
        host.Run(0.3f);
        Assert.True(button.Transform.LocalScale.X > 1);

        host.Tap(button);
        // Follows the first tap without a pause; the animation of the first click must not swallow
        // the second.
        host.Tap(button);
        button.IsInteractable = false;
        // Not interactable, the button gives neither a click nor a sound, so both counts stay at
        // 2.
        host.Tap(button);
        host.Run(0.5f);

        Assert.Equal((2, 2), (clicks, host.PlayedSounds.Count(sound => sound.Name == "click")));
        Assert.False(AnimationService.IsAnimated(button.RectTransform));
        // The button and its face are separate transforms; neither may keep a scale from the
        // invitation or the click.
        Assert.Equal((Vector3.One, Vector3.One), (button.Transform.LocalScale, button.Face().Transform.LocalScale));
    });

    [Fact]
    public void A_page_lets_touches_through_and_a_popup_keeps_them_from_what_lies_beneath() => Isolated.Run(host =>
    {
        MenuButton button = Show(host, page => page.AddIconButton(Icons.Back).AtTopLeft(96, 96));
        MenuManager.Instance!.RegisterNewMenuPrefab(ScreenRoot.Popup<Dialog>("TITLE", 600).Menu.GameObject);
        int clicks = 0;
        button.Clicked += () => clicks++;
        // An empty spot of the page is no target, so touches there pass on to what is below.
        Assert.Null(EventSystem.TargetAt(new(540, 960)));

        Dialog.Instance.Show();
        // The popup covers the button, so this tap must end at the popup.
        host.Tap(button);
        Assert.Equal(0, clicks);

        Dialog.Instance.HideImmediately();
        // With the popup gone, the manager's input switch alone blocks the next tap. Only the last
        // of the three taps counts.
        MenuManager.Instance.SetActiveInput(false);
        host.Tap(button);
        MenuManager.Instance.SetActiveInput(true);
        host.Tap(button);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_switch_reports_presses_only_and_its_handle_always_arrives() => Isolated.Run(host =>
    {
        MenuSwitchButton toggle = Show(host, page => page.AddSwitch());
        List<bool> reports = [];
        toggle.Toggled += reports.Add;
        float HandleX() => toggle._handleRectTransform.AnchoredPosition.X;

        // Set from code, the handle jumps to its "on" place, kept in the Y of _handlePositions,
        // and nothing is reported.
        toggle.IsOn = true;
        Assert.Equal(toggle._handlePositions.Y, HandleX());
        host.Tap(toggle);
        // Turns the switch on again before the handle has finished moving off; handle and colour
        // must still settle on the last state.
        host.Tap(toggle);
        host.Run(0.3f);
        Assert.Equal((toggle._handlePositions.Y, Palette.Go), (HandleX(), toggle._backgroundImage.Color));

        host.Tap(toggle);
        // Hiding cuts the handle's movement short, so it has to stand at its "off" place, the X
        // value, without any further frame.
        MenuManager.Instance!.HideAllMenusImmediately();
        Assert.Equal(toggle._handlePositions.X, HandleX());
        Assert.Equal([false, true, false], reports);
    });

    [Fact]
    public void A_toggle_swaps_its_picture_on_release_and_a_graphic_reports_the_press() => Isolated.Run(host =>
    {
        Image image = Ui.NewCanvas().AddBox().AsTarget();
        MenuToggleButton toggle = image.With(new Button())
            .With(new MenuToggleButton { _image = image, _spriteOn = Icons.Star, _spriteOff = Icons.Coin });
        List<string> reports = [];
        toggle.Toggled += isOn => reports.Add(isOn ? "on" : "off");
        image.With(new InputDownOverGraphic()).Down += () => reports.Add("down");
        Assert.Same(Icons.Coin, image.Sprite);

        host.Tap(toggle);
        Assert.Same(Icons.Star, image.Sprite);
        // Changes the picture but sends no event, so the list keeps one "on" and gets no "off".
        toggle.Press(sendEvent: false);
        Assert.Same(Icons.Coin, image.Sprite);
        Assert.Equal(["down", "on"], reports);
    });

    [Fact]
    public void A_screens_sounds_play_once_at_each_show_and_at_the_end_of_each_hide() => Isolated.Run(host =>
    {
        TestScreens.Start(MenuTemplate.Of(() =>
        {
            Dialog menu = ScreenRoot.Popup<Dialog>("TITLE", 600).Menu;
            // Moves the second sound, "close", to the end of the hide. An immediate hide reaches
            // that end too, so it must sound there as well.
            menu.Require<MenuSound>()._soundEvent[1].EventType = MenuSound.MenuEventType.HideEnd;
            return menu;
        }));

        host.Show<Dialog>().HideImmediately();
        host.Show<Dialog>().Hide();
        // An animated hide takes time; its closing sound comes only when it is over.
        host.Run(0.3f);

        Assert.Equal(["open", "close", "open", "close"], host.PlayedSounds.Select(sound => sound.Name));
    });

    [Fact]
    public void The_video_button_waits_for_a_video_and_reports_how_it_ended() => Isolated.Run(host =>
    {
        FakeAdverts network = FakeAdverts.Install();
        network.HasRewardedVideo = false;
        RewardedVideoButton button = Show(host, page => page.AddRewardedVideoButton("revive", "REVIVE"));
        List<string> events = [];
        button.RvBecameReady += () => events.Add("ready");
        button.RvSuccessed += () => events.Add("rewarded");
        button.RvFailed += () => events.Add("failed");

        // No video is loaded yet, so this tap must leave no event behind.
        host.Tap(button);
        host.Run(1.5f);
        network.HasRewardedVideo = true;
        host.Run(0.2f);
        // The button notices a new video only after a while: 0.2 s later it still shows that it is
        // fetching, and at 0.4 s it is ready.
        Assert.Equal((false, true), (button.IsInteractable, button._fetchingObject!.IsActive));
        host.Run(0.2f);
        Assert.Equal((true, false), (button.IsInteractable, button._fetchingObject.IsActive));

        // A video that is broken off reports "failed", a watched one "rewarded". After either, the
        // button gets ready again within the 0.3 s, which the next tap needs.
        foreach (bool watched in (bool[])[false, true])
        {
            network.IsWatchedToTheEnd = watched;
            host.Tap(button);
            host.Run(0.3f);
        }

        // In this mode the tap is rewarded without the network, so the list of shown videos stays
        // at two.
        button.FreeRvMode = true;
        host.Tap(button);
        Assert.Equal("ready failed ready rewarded ready rewarded ready", string.Join(' ', events));
        Assert.Equal(["revive", "revive"], network.Shown);
    });

    [Fact]
    public void A_screen_of_moving_parts_allocates_nothing() => Isolated.Run(host =>
    {
        Show(host, page =>
        {
            page.AddRays(500).AddBadge();
            return page.AddRow().AddVideoButton($"+25 {Icons.InlineCoin}").Inviting();
        });
        // The opening of the screen may allocate; only the steady movement after it is measured.
        host.Run(2);

        host.AllocatesNothing();
    });

    private static T Show<T>(HeadlessHost host, Func<RectTransform, T> add)
        where T : Component
    {
        TestScreens.Start(MenuTemplate.Of(() =>
        {
            (Menu menu, RectTransform page) = ScreenRoot.Page<Menu>(ScreenOrder.Home);
            add(page);
            return menu;
        }));
        // The control is looked up in the shown menu, because the one that the builder added
        // belongs to the template.
        return host.Show<Menu>().GetComponentInChildren<T>()!;
    }

    private sealed class Dialog : Menu<Dialog>;
}
