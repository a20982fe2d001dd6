using Menus;
using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

public static class ScoringScreen
{
    public static ScoringMenu Build()
    {
        (ScoringMenu menu, RectTransform page) = ScreenRoot.Page<ScoringMenu>(ScreenOrder.Hud + 1, Entrance.Pop);
        // No taller than its digits, so that the mission banner above it can come close.
        menu._comboCount = page.AddText("0", TextStyle.Giant).Sized(0, TextStyle.Giant.Size).AtTop(500).Hugging();

        // Hung on the counter's right edge, it stays clear of any number of digits.
        menu._comboBonus = menu._comboCount.AddText("", TextStyle.Title).Aligned(TextAlignment.Left);
        menu._comboBonusTransform = menu._comboBonus.RectTransform.Sized(240, 95).AtRight(-132, 20);
        menu._bonusOffset = 100;
        menu._bonusHeadshotColor = Palette.Gold;
        return menu;
    }
}
