/*
 * Assembles the overlay that MenuTemplates.Manager gives to the menu manager. Build makes one
 * camera-drawn canvas and attaches a pool and a UiFeedback, whose fields receive the helpers'
 * templates and timings. Coins describes a burst of collected coins, while Rising wraps either
 * popup template in the same upward motion.
 */
using PlovexTools.Menus.Animations;
using PlovexTools.Menus.Utils;
using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>The canvas above the screens, with its flying coins, its popups and the tutorial hand.</summary>
public static class FeedbackOverlay
{
    public static GameObject Build()
    {
        Canvas canvas = ScreenRoot.Canvas(nameof(UiFeedback), ScreenOrder.Feedback);
        canvas.RenderMode = RenderMode.Camera;
        canvas.Attach(new UiPool());
        canvas.Attach(new UiFeedback
        {
            _pointPlaceholder = canvas.AddElement("Point", 0, 0),
            _handTargetRect = canvas.AddElement("HandTarget", 0, 0),
            _defautCollectData = Coins(),
            _defaultTextFeedback = Rising(TextPopup()),
            _defaultImageFeedback = Rising(ImagePopup()),
            _defaultTmpSpriteAsset = Icons.Inline,
            _tutorialHandPrefab = TutorialHand.Build(),
        });
        return canvas.GameObject;
    }

    /// <summary>They burst outwards, hang for a moment, and then rush home.</summary>
    private static UiCollectData Coins()
    {
        // The icon is a child that plays the pop-in, which leaves the template's own transform to
        // the flight.
        RectTransform coin = Groups.Template("Coin", 84, 84);
        coin.AddIcon(Icons.Coin, 84).Playing(Motions.PopIn);
        coin.Attach(new UiCollectObject());

        // The sideways shift peaks at 35% of the flight and is back to 0 at the end, so it doesn't
        // move the landing point.
        var burst = new Curve(new(0, 0, 0, 6), new(0.35f, 1), new(1, 0, -2.5f, 0));
        // The move curve stays at 0 for the first quarter, so a coin spreads before it travels.
        // The prewarmed count equals the upper end of the object range, 30; change the two
        // together.
        return new UiCollectData
        {
            _prefab = coin.GameObject,
            _prewarmObjectsCount = 30,
            _currencyAmount = new(5, 500),
            _collectObjectsAmount = new(5, 30),
            _spawnDuration = 0.4f,
            _duration = 0.7f,
            _moveCurve = new(new(0, 0), new(0.25f, 0), new(1, 1, 2.4f, 0)),
            _horizontalShiftBounds = new(-0.2f, 0.2f),
            _horizontalShiftCurve = burst,
            _verticalShiftBounds = new(-0.17f, 0.1f),
            _verticalShiftCurve = burst,
        };
    }

    private static RectTransform TextPopup()
    {
        RectTransform popup = Groups.Template("TextPopup", 520, 140);
        popup.AddText("", TextStyle.Title, Palette.Gold).Filling(20).Playing(Motions.PopIn);
        return popup;
    }

    private static RectTransform ImagePopup()
    {
        RectTransform popup = Groups.Template("ImagePopup", 140, 140);
        popup.AddIcon(Icons.Heart, 140).Playing(Motions.PopIn);
        return popup;
    }

    /// <summary>
    /// Attach returns the new component, so the chain ends on the popup's own object, now with its
    /// CanvasGroup and UiFeedbackObject. The move curve covers 72% of the way in the first 40% of
    /// the time, then slows.
    /// </summary>
    private static UiFeedbackData Rising(RectTransform popup) => new()
    {
        Prefab = popup.Attach(new CanvasGroup()).Attach(new UiFeedbackObject()).GameObject,
        Velocity = new(0, 200),
        MoveCurve = new(new(0, 0, 0, 2.6f), new(0.4f, 0.72f, 1, 1), new(1, 1)),
        FadeOutDuration = 0.3f,
        MaxFollowSpeed = 3000,
        FollowInScreen = true,
    };
}
