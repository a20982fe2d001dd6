using Menus;
using Metas.Core;
using TarnWick.Content.Kit;
using VozerezUvaza.UI;

namespace TarnWick.Content.Screens;

public static class MissionInfoScreen
{
    public static OutfitMissionInfoMenu Build()
    {
        (OutfitMissionInfoMenu menu, Card card) = ScreenRoot.Popup<OutfitMissionInfoMenu>("MISSION", 820, Palette.Go);
        card.AddRays(340).AtTop(320).AddIcon(Icons.Trophy, 190).Playing(Motions.PopIn);
        menu._info = card.AddText("", TextStyle.Heading).AtTop(530);
        menu._gauge = card.AddGauge<SlicedGaugeUI>(720, 68, Palette.Go).AtTop(640);
        menu._gauge.Attach(new GaugeText { text = menu._gauge.AddText("", TextStyle.Body), formatting = "{0} / {1}" });
        card.AddText("TO EARN THIS OUTFIT", TextStyle.Caption with { Size = 34 }, Palette.Muted).AtBottom(76);
        card.AddCloseButton().Attach(new CloseParentMenu());
        return menu;
    }
}
