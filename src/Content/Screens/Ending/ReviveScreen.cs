/*
 * Builds the popup that offers to continue, with a gauge that starts full and a row of rounds.
 * Each round is a pair inside its own slot: a physics body that draws nothing, and a picture whose
 * BodyPicture follows that body. The menu receives the bodies, not the pictures, so whatever moves
 * a body moves its picture too.
 */
using Menus;
using PlovexTools.Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Physics;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class ReviveScreen
{
    private const int Rounds = 7;
    private const float RowY = 310;

    public static ReviveMenu Build()
    {
        (ReviveMenu menu, Card card) = ScreenRoot.Popup<ReviveMenu>("ONE MORE SHOT?", height: 800, Palette.Danger);
        menu.basics.InstanceMode = MenuManager.EMenuInstanceMode.Transient;
        card.At(0, 140);

        menu._filler = card.AddGauge(700, 36, Palette.Gold).AtTop(470)._fillBar;
        menu._filler.FillAmount = 1;
        menu._freeContinueBt = card.AddButton("CONTINUE", Palette.Go, 700, 190, Icons.Heart).AtBottom(155).Inviting();
        menu._freeContinueBt.AddBadge("FREE", Palette.Orange);

        // Integer division makes the middle index 3, so the seven places run from -312 to 312 with
        // one at the centre. An even count would sit off centre. Dark copies and live rounds use
        // the same places, so a round that flies off uncovers its silhouette.
        float[] places = [.. Enumerable.Range(0, Rounds).Select(index => (index - Rounds / 2) * 104f)];
        foreach (float x in places)
            AddRoundPicture(card).AtTop(RowY, x).Color = Color.Black.WithAlpha(0.3f);

        // Last, so that they fall in front of everything else.
        menu._bullets = Array.ConvertAll(places, x => AddRound(card.AddElement("Slot", 0, 0).AtTop(RowY, x)));
        menu._tickSounds = [Sounds.Get("countdown")];

        // Long enough to take in the offer and bring a mouse to the button.
        menu._duration = 3;
        menu._force = new(130, 420);
        menu._torque = 380;
        return menu;
    }

    private static Body2D AddRound(RectTransform slot)
    {
        // Kinematic, so gravity leaves the round in its slot until the body's kind is changed.
        Body2D body = slot.AddElement("Body", 0, 0).Attach(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 3.5f });
        AddRoundPicture(slot).Attach(new BodyPicture { _body = body });
        return body;
    }

    /// <summary>
    /// Shared by silhouettes and rounds, so that the two cover each other exactly.
    /// </summary>
    private static Image AddRoundPicture(Component parent) => parent.AddPicture(Art.Get("Screens/Round"), 70, 190);
}
