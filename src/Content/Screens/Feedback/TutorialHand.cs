/*
 * Builds the pointing hand and the gestures that it plays. Build lays out a spot, a ripple and a
 * glove with its shadow, then gives one StateAnimator both to the object and to UiTutorialHand.
 * Gestures makes the clips, which find the parts by path, so names in the hierarchy and in the
 * clips must agree.
 */
using PlovexTools.Menus.Animations;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>A white glove whose fingertip is the template's origin.</summary>
public static class TutorialHand
{
    /// <summary>
    /// Paths from the template's root. The last part of the Shadow path must match the name given
    /// to AddDrawing.
    /// </summary>
    private const string Glove = "Glove", Shadow = "Glove/Shadow", Ripple = "Ripple", Spot = "Spot";
    private const float Tilt = 24, PressedTilt = 32, PressedScale = 0.84f;

    // The shadow closes in as the finger comes down.
    private static readonly Vector2 Lifted = new(6, -20), Touching = new(2, -7);

    public static GameObject Build()
    {
        RectTransform hand = Groups.Template("TutorialHand", 0, 0);
        // Spot and ripple start transparent, and the clips raise their alpha. They are added
        // before the glove, so they lie beneath it.
        hand.AddPill(120, 120, Palette.Gold.WithAlpha(0)).Named(Spot);
        hand.AddPill(220, 220, Color.White.WithAlpha(0)).Named(Ripple).FrameWidth = 12;

        RectTransform glove = hand.AddElement(Glove, 0, 0).Turned(Tilt);
        AddDrawing(glove, "Shadow", Palette.Shadow).AnchoredPosition = Lifted;
        AddDrawing(glove, "Drawing", Color.White);

        hand.Attach(new CanvasGroup());
        StateAnimator animator = hand.Attach(new StateAnimator { Graph = Gestures(), UsesRealTime = true });
        hand.Attach(new UiTutorialHand { _animator = animator });
        return hand.GameObject;
    }

    private static RectTransform AddDrawing(RectTransform glove, string name, Color color)
    {
        Sprite drawing = Art.Get("Kit/Hand");
        RectTransform rect = glove.AddPicture(drawing, drawing.PixelSize.X, drawing.PixelSize.Y).Named(name).RectTransform;
        rect.Require<Image>().Color = color;
        // Puts the pivot on the drawing's own origin, as a fraction of its size. Bounds from -1 to
        // 3 on one axis would give 1 / 4 = 0.25. Turning and scaling then leave the fingertip in
        // place.
        rect.Pivot = -drawing.Bounds.Min / drawing.Bounds.Size;
        return rect;
    }

    private static StateGraph Gestures()
    {
        // Ends at the angle it began with, so the loop doesn't jump.
        Clip idle = new Clip("idle").Looping().Rotation(Glove, (0, Tilt), (0.7f, Tilt - 3), (1.4f, Tilt));
        // The finger is down from 0.1 to 0.16 and up again by 0.4, while the ripple goes on
        // spreading and fading until 0.5.
        Clip tap = new Clip("tap")
            .Scale(Glove, (0, 1), (0.1f, PressedScale), (0.16f, PressedScale), (0.4f, 1, Ease.OutBack))
            .Rotation(Glove, (0, Tilt), (0.1f, PressedTilt), (0.4f, Tilt))
            .Position(Shadow, (0, Lifted), (0.1f, Touching), (0.4f, Lifted))
            .Scale(Ripple, (0.08f, 0.2f), (0.5f, 1, Ease.OutQuad))
            .Alpha(Ripple, (0.07f, 0), (0.1f, 1), (0.5f, 0, Ease.InQuad));
        // Ends in the pressed pose, which is where lift begins. Change the end values of one with
        // the start values of the other.
        Clip press = new Clip("press")
            .Scale(Glove, (0, 1), (0.12f, PressedScale))
            .Rotation(Glove, (0, Tilt), (0.12f, PressedTilt))
            .Position(Shadow, (0, Lifted), (0.12f, Touching))
            .Scale(Spot, (0.06f, 0), (0.3f, 1, Ease.OutBack))
            .Alpha(Spot, (0, 0.85f));
        Clip lift = new Clip("lift")
            .Scale(Glove, (0, PressedScale), (0.2f, 1, Ease.OutBack))
            .Rotation(Glove, (0, PressedTilt), (0.2f, Tilt))
            .Position(Shadow, (0, Touching), (0.2f, Lifted))
            .Alpha(Spot, (0, 0.85f), (0.15f, 0));

        // Tap and lift return to idle when they finish. Press has no such step: it lasts while
        // HOLD is set, and then lift takes over.
        return new StateGraph(idle)
            .OnTrigger(UiTutorialHand.TAP, tap).After(tap, idle)
            .While(UiTutorialHand.HOLD, press, otherwise: lift).After(lift, idle);
    }
}
