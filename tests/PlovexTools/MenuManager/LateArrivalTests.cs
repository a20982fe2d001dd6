using PlovexTools.Menus;
using TarnWick.Engine.UI;

namespace Tests;

public class LateArrivalTests
{
    /// <summary>
    /// The screen greys out a control that is held back, as a shop does with what the player cannot afford: the control
    /// fades in over that alpha, and arrives at it, while the screen reads back what it set all along.
    /// </summary>
    [Fact]
    public void A_held_control_fades_in_over_the_alpha_that_its_screen_gives_it_meanwhile() => Isolated.Run(host =>
    {
        RectTransform box = Ui.NewCanvas().AddBox(200, 200);
        box.With(new Image());
        CanvasGroup group = box.With(new CanvasGroup { Alpha = 0.8f });
        box.With(new LateArrival()).Hold(Time.RealNow + 0.5f);
        host.Step();
        Assert.Equal((0.8f, 0), (group.Alpha, Shown(host)));

        group.Alpha = 0.4f;
        host.Run(0.55f);
        Assert.Equal(0.4f, group.Alpha);
        Assert.InRange(Shown(host), 0.05f, 0.35f);

        host.Run(0.2f);
        Assert.Equal(0.4f, group.Alpha);
        Assert.Equal(0.4f, Shown(host), 0.01f);
    });

    private static float Shown(HeadlessHost host) => host.TakePicture().GetPixel(540 / 2, 960 / 2).R;
}
