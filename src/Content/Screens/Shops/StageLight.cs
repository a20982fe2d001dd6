using TarnWick.Content.Kit;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Screens;

internal static class StageLight
{
    private const float Width = 540;

    /// <summary>A cone that hangs from the top of its parent.</summary>
    public static Image AddBeam(this Component parent, float length, Color color) => parent
        .AddElement("Beam", Width, length).AtTop(length / 2).Attach(new Image { Sprite = Art.Get("Shop/Beam"), Color = color });

    /// <summary>Where the cone meets the ground.</summary>
    public static Image AddPool(this Component stage) => stage.AddElement("Pool", Width, 52).AtBottom(0)
        .Attach(new Image { Sprite = Art.Get("Shop/Pool"), Color = Color.Hex(0xFFF3CF) });
}
