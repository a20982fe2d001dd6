/*
 * Opens screens and effects from code, since no button leads to them here, and pictures them over
 * the level. The home screen is hidden first, and each step clears up after itself, so that
 * nothing is left over in the next picture. TakeFeedback covers the counters and flying effects,
 * TakeHand the gestures, and TakeAlone one full screen at a time.
 */
using Menus;
using PlovexTools.Menus;
using PlovexTools.Menus.Animations;
using TarnWick.Content.Kit;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Playtest;

/// <summary>What the game itself never opens, over a level: the general-purpose screens, the overlay and its hand.</summary>
internal sealed class ToolkitShots : ShotSeries
{
    protected override void Take()
    {
        MenuManager.Instance!.HideAllMenusImmediately();
        TakeFeedback();
        TakeHand();
        TakeAlone<MenuStart>();
        TakeAlone<MenuVictory>();
        TakeAlone<MenuDefeat>();
    }

    private void TakeFeedback()
    {
        UiFeedback overlay = UiFeedback.Instance;
        // One world point serves the coin counter, the collect effect and the text, so all of them
        // start from the same place in the picture.
        Vector3 source = Camera.Main!.ViewportToWorld(new(0.4f, 0.35f));
        MenuCurrencyInfo.Instance.Show();
        MenuLevelProgress.Instance.Show();
        MenuCurrencyInfo coins = Driver.WaitFor<MenuCurrencyInfo>();

        MenuLevelProgress.Instance.Setup(12);
        MenuLevelProgress.Instance.Refresh(0.6f);
        coins.Refresh(1340, source);
        Snap(nameof(MenuCurrencyInfo), after: 0.3f);
        Snap(nameof(MenuLevelProgress), after: 0.4f);

        overlay.Collect.PlayFromWorld(400f, source, (RectTransform)coins._iconTransform);
        Snap("Toolkit-Collect", after: 0.65f);
        // Gives the collect effect 1.65 seconds in all before the popups are played.
        Host.Run(1);

        overlay.Text.PlayFromWorld(source, $"+25 {Icons.InlineCoin}");
        overlay.Sprite.PlayFromViewport(new(0.7f, 0.3f));
        Snap("Toolkit-Popups", after: 0.25f);
        overlay.ClearObjects();
        MenuManager.Instance!.HideAllMenusImmediately();
    }

    private void TakeHand()
    {
        UiFeedback.TutorialHandFeedback hand = UiFeedback.Instance.TutorialHand;
        hand.Teleport(new Vector2(0.5f));
        hand.Tap();
        Snap("Toolkit-Hand-Tap", after: 0.3f);
        hand.Hold(true);
        Snap("Toolkit-Hand-Hold", after: 0.5f);
        hand.Hold(false);
        hand.SwipeLeft();
        Snap("Toolkit-Hand-Swipe", after: 0.3f);
        // The swipe is left to finish by itself before the hand is hidden.
        Host.RunUntil(() => !hand.IsShowing);
        hand.HideInstantly();
    }

    private void TakeAlone<T>()
        where T : Menu<T>
    {
        // Show must come first, because Snap waits for the screen to appear.
        Menu<T>.Instance.Show();
        Snap<T>().HideImmediately();
    }
}
