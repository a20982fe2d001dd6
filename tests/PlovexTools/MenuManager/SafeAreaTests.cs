using PlovexTools.Menus.Utils;
using TarnWick.Engine.UI;

namespace Tests;

public class SafeAreaTests
{
    /// <summary>A notch of 120 pixels at the top, an inset of 60 at the bottom, and a canvas drawn at 1.5 pixels a unit.</summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(150, 140)]
    public void The_edges_clear_a_notch_at_the_top_and_an_inset_with_the_banner_at_the_bottom(float banner, float bottom) =>
        Isolated.Run(host =>
        {
            Screen.ClearArea = new Rect(0, 60, Screen.Width, Screen.Height - 60 - 120);
            Canvas canvas = new GameObject("Canvas", new RectTransform()).Add<Canvas>();
            canvas.GameObject.Add(new CanvasScaler { ReferenceSize = Screen.Size / 1.5f });
            SafeArea area = canvas.GameObject.AddChild("Safe").Add<SafeArea>();
            area.RectTransform.Stretch(30);
            SafeArea.AdsHeightChanged(banner);
            host.Step(2);

            Expect.Near(new Vector2(30, bottom), area.RectTransform.OffsetMin);
            Expect.Near(new Vector2(-30, -80), area.RectTransform.OffsetMax);
        });
}
