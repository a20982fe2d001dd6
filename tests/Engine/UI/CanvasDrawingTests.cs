/*
 * Checks image fills, group fading, masks and canvas order by sampling single pixels. Tests give
 * positions in canvas units from the screen's centre, and At converts them to picture pixels.
 */
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;

namespace Tests;

public class CanvasDrawingTests
{
    /// <summary>The quarters are read clockwise from the upper right.</summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 0.5f, "..##")]
    [InlineData(FillMethod.FromRight, 0.5f, "##..")]
    [InlineData(FillMethod.FromBottom, 0.5f, ".##.")]
    [InlineData(FillMethod.FromTop, 0.5f, "#..#")]
    [InlineData(FillMethod.Clockwise, 0.1f, "....")]
    [InlineData(FillMethod.Clockwise, 0.7f, "###.")]
    [InlineData(FillMethod.Anticlockwise, 0.3f, "...#")]
    public void Fills_cover_their_share(FillMethod method, float amount, string expected) => Isolated.Run(host =>
    {
        // The probes lie on the diagonals, at 0.125, 0.375, 0.625 and 0.875 of a turn from the
        // top. A clockwise fill of 0.1 therefore reaches none of them and 0.7 reaches three.
        Ui.NewCanvas().AddBox(200, 200).With(new Image { FillMethod = method, FillAmount = amount, CornerRadius = 20 });
        Texture picture = host.TakePicture();
        (int X, int Y)[] quarters = [(50, 50), (50, -50), (-50, -50), (-50, 50)];
        Assert.Equal(expected, string.Concat(quarters.Select(at => At(picture, at.X, at.Y).R > 0.5f ? '#' : '.')));
    });

    [Fact]
    public void Groups_fade_and_masks_clip_but_a_canvas_with_its_own_order_escapes_the_mask() => Isolated.Run(host =>
    {
        Canvas canvas = Ui.NewCanvas();
        // A corner radius of 100 on a 200 box makes a circle. The image is disabled, so it shapes
        // the mask without being drawn.
        Mask mask = canvas.AddBox(200, 200).With(new Image { CornerRadius = 100, Enabled = false }).With(new Mask());
        mask.With(new CanvasGroup { Alpha = 0.5f });
        mask.AddBox(600, 600).With(new Image());
        mask.AddBox(x: 400).With(new Image()).With(new Canvas { HasOwnOrder = true, Order = 1 });
        canvas.AddBox(x: 400).With(new Image { Color = Color.Hex(0x0000FF) });

        Texture picture = host.TakePicture();
        Assert.Equal(0.5f, At(picture, 0, 0).R, 0.01f);
        // This point is inside the box but about 127 from the centre, beyond the circle's radius
        // of 100.
        Assert.Equal(0, At(picture, 90, 90).R);
        // Half-faded white over blue gives 0.5 red: the nested canvas escapes the mask and draws
        // above the later blue box, yet still takes the group's alpha.
        Assert.Equal(0.5f, At(picture, 400, 0).R, 0.01f);

        mask.IsInverted = true;
        picture = host.TakePicture();
        Assert.Equal(0, At(picture, 0, 0).R);
        Assert.Equal(0.5f, At(picture, 90, 90).R, 0.01f);

        mask.AddBox().With(new Image { FillMethod = FillMethod.Clockwise, FillAmount = 0.7f, FrameWidth = 4 });
        host.DrawEveryFrame();
        host.AllocatesNothing();
    });

    private static Color At(Texture picture, int x, int y) => picture.GetPixel((540 + x) / 2, (960 + y) / 2);
}
