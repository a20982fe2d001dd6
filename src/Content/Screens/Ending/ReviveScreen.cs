using Menus;
using PlovexTools.Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Physics;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class ReviveScreen
{
    private const int Rounds = 7;
    private const float RoundWidth = 70, RoundHeight = 190;

    public static ReviveMenu Build()
    {
        (ReviveMenu menu, Card card) = ScreenRoot.Popup<ReviveMenu>("ONE MORE SHOT?", height: 800, Palette.Danger);
        menu.basics.InstanceMode = MenuManager.EMenuInstanceMode.Transient;
        card.At(0, 140);

        menu._filler = card.AddGauge(700, 36, Palette.Gold).AtTop(470)._fillBar;
        menu._filler.FillAmount = 1;
        menu._freeContinueBt = card.AddButton("CONTINUE", Palette.Go, 700, 190, Icons.Heart).AtBottom(155).Inviting();
        menu._freeContinueBt.AddBadge("FREE", Palette.Orange);

        // Last, so that they fall in front of everything else.
        menu._bullets = [.. Enumerable.Range(0, Rounds).Select(index => AddRound(card, x: (index - Rounds / 2) * 104))];
        menu._tickSounds = [Sounds.Get("countdown")];

        // Long enough to take in the offer and bring a mouse to the button.
        menu._duration = 3;
        menu._force = new(130, 420);
        menu._torque = 380;
        return menu;
    }

    private static Body2D AddRound(Card card, float x)
    {
        RectTransform slot = card.AddElement("Slot", RoundWidth, RoundHeight).AtTop(310, x);
        slot.AddPicture(Art.Get("Screens/Round"), RoundWidth, RoundHeight).Color = Color.Black.WithAlpha(0.3f);
        Body2D body = slot.AddElement("Body", 0, 0).Attach(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 3.5f });
        slot.AddPicture(Art.Get("Screens/Round"), RoundWidth, RoundHeight).Attach(new BodyPicture { _body = body });
        return body;
    }
}
