/*
 * Checks how menu widgets show that something is unavailable. One test builds a small tree of
 * objects by hand and flips availability at its root. The other puts a rewarded-video widget on a
 * real menu screen, declared at the end of the class, and shows that screen repeatedly while a
 * fake advert network changes its answer.
 */
using Metas.Core;
using PlovexTools.Menus;
using PlovexTools.Menus.Utils;
using PlovexTools.Monetization;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;
using UI;

namespace Tests;

public class WidgetTests
{
    [Fact]
    public void Availability_reaches_the_button_its_neighbour_and_hidden_children() => Isolated.Run(_ =>
    {
        RectTransform box = Ui.NewCanvas().AddBox();
        MenuButton button = box.With(new Button()).With(new MenuButton());
        var root = box.With(new ButtonAvailability { _mode = AvailabilityDisplay.Mode.None });
        CanvasGroup group = box.With(new CanvasGroup());
        var faded = box.With(new AvailabilityDisplay { _mode = AvailabilityDisplay.Mode.Alpha });
        faded._alphaAvailability._canvasGroups = [group];
        faded._alphaAvailability.CopyCurrentToAvailable();
        // The unavailable look derives from the current one: alpha 1 becomes 0.6 here, and the
        // colour below goes from (1, 0.5, 0) to (0.6, 0.3, 0).
        faded._alphaAvailability.SetNotAvailableToDefault();
        Image icon = box.AddBox().With(new Image { Color = new(1, 0.5f, 0, 0.2f) });
        var greyed = icon.With(new AvailabilityDisplay { _mode = AvailabilityDisplay.Mode.Color });
        greyed._colorAvailability._graphics = [icon];
        greyed._colorAvailability.CopyCurrentToAvailable();
        greyed._colorAvailability.SetNotAvailableToDefault();
        // Hidden before availability changes, so the root must also reach inactive children.
        icon.GameObject.SetActive(false);

        root.SetAvailable(false);
        Assert.Equal((false, 0.6f, new Color(0.6f, 0.3f, 0)), (button.IsInteractable, group.Alpha, icon.Color));

        root.SetAvailable(true);
        Assert.Equal((true, 1f, new Color(1, 0.5f, 0, 0.2f)), (button.IsInteractable, group.Alpha, icon.Color));
    });

    [Fact]
    public void A_video_button_that_hid_itself_is_checked_again_whenever_its_screen_shows() => Isolated.Run(host =>
    {
        FakeAdverts network = FakeAdverts.Install();
        new GameObject("Adverts").Add<Advertisement>();
        TestScreens.Start(MenuTemplate.Of(static () =>
        {
            (VideoOffer menu, RectTransform page) = ScreenRoot.Page<VideoOffer>(0);
            page.AddBox().With(new RewardedAvailability { _disableIfNotAvailable = true });
            return menu;
        }));
        host.Step();

        List<bool> shown = [];
        // Starting with false makes the widget switch itself off first; the following true then
        // proves that a hidden widget is still asked again.
        foreach (bool isReady in new[] { false, true, false, true })
        {
            network.HasRewardedVideo = isReady;
            VideoOffer offer = host.Show<VideoOffer>();
            // The search must include inactive objects, or it would find nothing in the rounds
            // where the widget has hidden itself.
            shown.Add(offer.GetComponentInChildren<RewardedAvailability>(includeInactive: true)!.GameObject.ActiveSelf);
            offer.HideImmediately();
        }

        Assert.Equal([false, true, false, true], shown);
    });

    private sealed class VideoOffer : Menu<VideoOffer>;
}
