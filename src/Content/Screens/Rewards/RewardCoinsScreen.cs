/*
 * Builds the overlay that shows a gain of coins: rays, a fountain and a pile of coins above a
 * plate with the amount. The menu gets the amount's label, a clip player and the clip that makes
 * the pile and plate grow.
 */
using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Animation;
using TarnWick.Engine.Tweening;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

/// <summary>It catches no finger: the screen below stays in use.</summary>
public static class RewardCoinsScreen
{
    public static RewardCoinsMenu Build()
    {
        (RewardCoinsMenu menu, RectTransform page) = ScreenRoot.Page<RewardCoinsMenu>(ScreenOrder.Popup + 20);
        page.AddBackdrop().IsTarget = false;
        RectTransform gain = page.AddElement("Gain", 620, 520).At(0, -60);
        gain.AddRays(900);
        gain.AddCoinFountain(16).PlaysOnEnable = true;
        gain.AddPicture(Art.Get("Rewards/CoinPile"), 380, 280).Named("Pile");

        Image plate = gain.AddPill(520, 170, Palette.Panel).Named("Plate").At(0, -130);
        plate.AddFrame(Palette.Gold, width: 8);
        menu._coinValue = plate.AddText("", TextStyle.Title with { Size = 96 }, Palette.Gold);

        menu._anim = gain.Attach(new ClipPlayer());
        // The pile is held at nothing until 0.08, so the plate starts growing first. Paths are
        // looked up from Gain, where the player sits.
        menu._clip = new Clip("gain")
            .Scale("Plate", (0, 0), (0.25f, 1, Ease.OutBack))
            .Scale("Pile", (0, 0), (0.08f, 0), (0.35f, 1, Ease.OutBack))
            .Y("Pile", (0, -60), (0.35f, 90, Ease.OutBack));
        menu._coinSound = Sounds.Get("reward");
        return menu;
    }
}
