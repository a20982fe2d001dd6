/*
 * Checks how ShopNavigation picks, announces and slides to a page, first by direct calls and then
 * through ShopScrollInput with a simulated finger. Pages builds a row of equal pages and rests it
 * on page 0, so tests subscribe afterwards and miss that first jump.
 */
using Game;
using Shop;
using TarnWick.Engine.UI;

namespace Tests;

public class ShopNavigationTests
{
    /// <summary>
    /// Five pages lie 0.25 apart. 0.125 is exactly half way and stays on page 0, 0.13 goes on to
    /// page 1, 0.7 is nearest to 0.75, and positions beyond either end settle on the outer page.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0)]
    [InlineData(0.125f, 0)]
    [InlineData(0.13f, 1)]
    [InlineData(0.7f, 3)]
    [InlineData(1.2f, 4)]
    public void A_released_view_settles_on_the_nearest_page(float position, int page) => Isolated.Run(host =>
    {
        ShopNavigation navigation = Pages(5);
        navigation._scroller.NormalizedPosition = position;
        navigation.OnSlideUp();
        // The index changes on release, while the view still needs time to slide there.
        Assert.Equal(page, navigation.CurrentPanelIndex);

        host.Run(1);
        Assert.Equal(page / 4f, navigation._scroller.NormalizedPosition, 0.001f);
    });

    [Fact]
    public void Slides_are_announced_as_they_start_stop_under_a_finger_and_end_at_the_outer_pages() => Isolated.Run(host =>
    {
        ShopNavigation navigation = Pages(3);
        List<int> announced = [];
        navigation.PageChanged += announced.Add;

        navigation.SlideToPrevious();
        navigation.SlideToNext();
        host.Run(0.2f);
        navigation.OnSlideDown();
        host.Run(1);
        // Page 1 rests at 0.5, so a position short of 0.45 after another second shows that the
        // touch halted the slide for good.
        Assert.InRange(navigation._scroller.NormalizedPosition, 0.1f, 0.45f);

        navigation.JumpTo(2);
        navigation.SlideToNext();
        // There is no 0 in the list, so stepping back from the first page is silent. The jump to
        // page 2 and the step beyond it both give 2.
        Assert.Equal([1, 2, 2], announced);
        Assert.Equal(1, navigation._scroller.NormalizedPosition, 0.001f);
    });

    [Theory]
    [InlineData(-40, 0, "2")]
    [InlineData(40, 0, "0")]
    [InlineData(-40, 10, "1")]
    public void A_flick_turns_one_page_and_a_slow_drag_does_not(int speed, int idleFrames, string pages) => Isolated.Run(host =>
    {
        ShopNavigation navigation = Pages(4);
        navigation.AsTarget().With(new ShopScrollInput { _navigation = navigation });
        host.Step();
        navigation.JumpTo(1);
        string turned = "";
        navigation.PageChanged += page => turned += page;

        Vector2 finger = Screen.Size / 2;
        host.Press(finger);
        host.Step();
        // The first move is vertical and must not turn a page by itself.
        host.MoveTo(finger += new Vector2(0, 30));
        host.Step(1 + idleFrames);
        // The four moves cover 160 of 1024 pixels, too little to reach the next page by distance.
        // They are equally fast in each case, so the ten idle frames make the touch slow by its
        // whole duration, not by its speed at release. It then announces page 1 again.
        for (int i = 0; i < 4; i++)
        {
            host.MoveTo(finger += new Vector2(speed, 0));
            host.Step();
        }

        host.Release(finger);
        host.Step();
        Assert.Equal(pages, turned);
    });

    private static ShopNavigation Pages(int count)
    {
        RectTransform view = Ui.NewCanvas().AddBox(1024, 512), content = view.AddBox(1024 * count, 512);
        content.With(new RowLayout());
        for (int i = 0; i < count; i++)
            content.AddBox(1024, 512);
        // The pages need their places before Setup and JumpTo work with the scroller.
        Layout.Rebuild(content);

        ScrollView scroller = view.With(new ScrollView { Content = content, Direction = Axis.Horizontal });
        ShopNavigation navigation = view.With(new ShopNavigation { _scroller = scroller });
        navigation.Setup(count);
        navigation.JumpTo(0);
        return navigation;
    }
}
