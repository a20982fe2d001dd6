/*
 * Builds the pointer overlay: a canvas with a hand picture on a tilted pivot, a circle, and a
 * UAHand that holds them. Build starts it inactive and transparent, and the Gestures graph then
 * shows or fades it by UAHand's DownFlag. Pointer prepares the three drawings it can use.
 */
using PlovexTools.MobileInputs;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

/// <summary>Seen only around a touch, once the console has switched it on. It is drawn at five times these sizes.</summary>
internal static class RecordingHand
{
    /// <summary>
    /// These name both the elements and the clips' targets, so the two must stay the same. An empty
    /// path in a clip stands for the hand itself, which carries the animator.
    /// </summary>
    private const string Pivot = "Pivot", Circle = "Circle";

    private static readonly Vector2 PictureSize = new(39, 53);

    public static GameObject Build()
    {
        // Two above the console, and so over the drop-down lists, which are one above.
        Canvas canvas = ScreenRoot.Canvas(nameof(UAHand), ScreenOrder.Console + 2);
        RectTransform hand = canvas.AddElement("Hand", 0, 0);
        Image circle = hand.AddPill(28, 28, Palette.Gold.WithAlpha(0.7f)).Named(Circle);
        RectTransform pivot = hand.AddElement(Pivot, 0, 0).Turned(20);
        Image picture = pivot.AddPicture(sprite: null, PictureSize.X, PictureSize.Y);

        hand.Attach(new CanvasGroup { Alpha = 0 });
        hand.Attach(new UAHand
        {
            Active = false,
            Animator = hand.Attach(new StateAnimator { Graph = Gestures(), UsesRealTime = true }),
            Self = hand,
            Pivot = pivot,
            CircleRectTransform = circle.RectTransform,
            HandRectTransform = picture.RectTransform,
            HandImage = picture,
            assets = [Pointer("Kit/Hand"), Pointer("Console/Arrow"), Pointer("Console/Finger")],
        });
        return canvas.GameObject;
    }

    /// <param name="path">A drawing whose origin is its tip.</param>
    private static UAHand.Asset Pointer(string path)
    {
        Sprite sprite = Art.Get(path);
        Vector2 fit = PictureSize / sprite.Bounds.Size;
        // The smaller ratio fits the whole drawing into 39 by 53, and the centre is scaled to
        // match. Bounds of 78 by 53 give ratios 0.5 and 1, so a centre of (10, -20) becomes (5,
        // -10).
        return new() { sprite = sprite, offset = sprite.Bounds.Center * MathF.Min(fit.X, fit.Y) };
    }

    private static StateGraph Gestures()
    {
        Clip away = new Clip("away").GroupAlpha("", (0, 0));
        Clip press = new Clip("press")
            .GroupAlpha("", (0, 1))
            .Scale(Pivot, (0, 1), (0.1f, 0.85f))
            .Scale(Circle, (0, 0), (0.2f, 1, Ease.OutBack));
        // Starts from the values where press ends, 0.85 and 1, to avoid a jump. The circle is gone
        // at 0.3, before the hand starts fading at 0.4.
        Clip lift = new Clip("lift")
            .GroupAlpha("", (0, 1), (0.4f, 1), (0.7f, 0))
            .Scale(Pivot, (0, 0.85f), (0.2f, 1, Ease.OutBack))
            .Scale(Circle, (0, 1), (0.3f, 1.6f, Ease.OutQuad))
            .Alpha(Circle, (0, 0.7f), (0.3f, 0));
        // Press runs while the flag is set and lift once it clears; lift then leads on to away.
        return new StateGraph(away).While(UAHand.DownFlag, press, otherwise: lift).After(lift, away);
    }
}
