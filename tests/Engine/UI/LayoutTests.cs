/*
 * Checks how anchors, canvas scaling, rows, columns, grids and fitters place rectangles. Positions
 * are compared as screen rectangles, with Y growing upwards on a 1080 by 1920 screen, so the
 * expected numbers can be worked out by hand from padding, spacing and sizes.
 */
using TarnWick.Engine.UI;

namespace Tests;

public class LayoutTests
{
    [Fact]
    public void Stretched_rectangles_follow_a_scaled_canvas_and_announce_it() => Isolated.Run(host =>
    {
        Canvas canvas = Ui.NewCanvas();
        canvas.With(new CanvasScaler());
        RectTransform panel = canvas.AddBox(), corner = panel.AddBox(40, 20, -20, -10);
        panel.Stretch(100);
        corner.SetAnchors(Vector2.One, Vector2.One);
        Resizes heard = panel.With(new Resizes()), unheard = corner.With(new Resizes());
        // The panel's upper right corner is at (980, 1820). The box's centre lies 20 and 10 inside
        // it, at (960, 1810), and half its size off that gives (940, 1800).
        Assert.Equal(new Rect(940, 1800, 40, 20), corner.ScreenRect);

        (Screen.Width, Screen.Height) = (540, 1200);
        host.Step(2);
        canvas.RectTransform.AnchoredPosition = Vector2.Zero;

        // Half the width halves the scale, and 1200 / 0.5 makes the canvas 2400 units high.
        Assert.Equal((0.5f, new Vector2(1080, 2400)), (canvas.ScaleFactor, canvas.RectTransform.SizeDelta));
        Assert.Equal(new Rect(470, 1140, 20, 10), corner.ScreenRect);
        Expect.Near(new Vector2(20, 10), corner.ScreenToLocal(new(490, 1150)));
        // Only the panel is told: the corner moves with it but stays 40 by 20.
        Assert.Equal((1, 0), (heard.Count, unheard.Count));

        corner.Position = new(270, 600, 0);
        Expect.Near(new Vector2(-440, -1100), corner.AnchoredPosition);
        Assert.Equal(corner.ScreenRect, corner.Clone(panel).ScreenRect);
    });

    /// <summary>
    /// Padding and one gap take 30. From 230, 200 remain: the minimum takes 100, and the other 100
    /// is split evenly over two unmet wishes of 100. From 530, the 200 left after both wishes go to
    /// the flexible box.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(230, 150, 50)]
    [InlineData(530, 200, 300)]
    public void A_row_grants_minimums_then_wishes_then_the_rest(float width, float first, float second) => Isolated.Run(host =>
    {
        RowLayout row = Ui.NewCanvas().AddBox(width).With(new RowLayout { Padding = new(10), Spacing = 10, ControlWidth = true });
        RectTransform a = row.AddBox(), hidden = row.AddBox(), loose = row.AddBox(), b = row.AddBox();
        a.With(new LayoutElement { MinWidth = 100, PreferredWidth = 200 });
        b.With(new LayoutElement { PreferredWidth = 100, FlexibleWidth = 1 });
        hidden.GameObject.SetActive(false);
        loose.With(new LayoutElement { IgnoreLayout = true });

        Layout.Rebuild(row.RectTransform);

        Assert.Equal((first, second), (a.Size.X, b.Size.X));
        // One gap separates the two, so the hidden and the ignored box between them cost no
        // spacing.
        Assert.Equal(a.ScreenRect.Max.X + 10, b.ScreenRect.X);
        Assert.Equal(Screen.Size / 2, loose.ScreenRect.Center);
    });

    [Fact]
    public void Nested_groups_and_fitters_settle_in_one_frame_and_leave_animations_alone() => Isolated.Run(host =>
    {
        ColumnLayout column = Ui.NewCanvas().AddBox(320)
            .With(new ColumnLayout { Spacing = 5, ControlWidth = true, ExpandWidth = true });
        column.With(new SizeFitter { FitHeight = true });
        RectTransform title = column.AddBox(10, 50);
        CellLayout grid = column.AddBox().With(new CellLayout { Spacing = new(10) });
        grid.With(new SizeFitter { FitHeight = true });
        RectTransform[] cells = [.. Enumerable.Range(0, 4).Select(_ => grid.AddBox(1, 1))];

        host.Step();

        // Three cells of 100 with gaps of 10 fill 320, so four cells need two rows, 210 high. With
        // the title's 50 and the gap of 5 that makes 265.
        Assert.Equal(new Vector2(320, 265), column.RectTransform.Size);
        Assert.Equal(new Rect(380, 1042.5f, 320, 50), title.ScreenRect);
        Assert.Equal(new Rect(600, 937.5f, 100, 100), cells[2].ScreenRect);
        Assert.Equal(new Rect(380, 827.5f, 100, 100), cells[3].ScreenRect);

        // A moved child must not trigger a new layout, which would put it back at 380.
        title.AnchoredPosition += new Vector2(7, 0);
        host.AllocatesNothing();
        Assert.Equal(387, title.ScreenRect.X);
    });

    /// <summary>
    /// Counts the resize announcements that reach its own object.
    /// </summary>
    private sealed class Resizes : Component, IResizeListener
    {
        public int Count { get; private set; }

        public void OnResized() => Count++;
    }
}
