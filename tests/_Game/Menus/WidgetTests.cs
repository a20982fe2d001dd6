using Game;
using Metas.Core;
using PlovexTools.Menus.Utils;
using Shop;
using TarnWick.Engine.UI;

namespace Tests;

public class WidgetTests
{
    [Fact]
    public void AvailabilityReachesTheButtonItsNeighbourAndHiddenChildren() => Isolated.Run(_ =>
    {
        RectTransform box = Ui.NewCanvas().AddBox();
        MenuButton button = box.With(new Button()).With(new MenuButton());
        var root = box.With(new ButtonAvailability { _mode = AvailabilityDisplay.Mode.None });
        CanvasGroup group = box.With(new CanvasGroup());
        var faded = box.With(new AvailabilityDisplay { _mode = AvailabilityDisplay.Mode.Alpha });
        faded._alphaAvailability._canvasGroups = [group];
        faded._alphaAvailability.CopyCurrentToAvailable();
        faded._alphaAvailability.SetNotAvailableToDefault();
        Image icon = box.AddBox().With(new Image { Color = new(1, 0.5f, 0, 0.2f) });
        var greyed = icon.With(new AvailabilityDisplay { _mode = AvailabilityDisplay.Mode.Color });
        greyed._colorAvailability._graphics = [icon];
        greyed._colorAvailability.CopyCurrentToAvailable();
        greyed._colorAvailability.SetNotAvailableToDefault();
        icon.GameObject.SetActive(false);

        root.SetAvailable(false);
        Assert.Equal((false, 0.6f, new Color(0.6f, 0.3f, 0)), (button.IsInteractable, group.Alpha, icon.Color));

        root.SetAvailable(true);
        Assert.Equal((true, 1f, new Color(1, 0.5f, 0, 0.2f)), (button.IsInteractable, group.Alpha, icon.Color));
    });

    [Theory]
    [InlineData(-40, 0, "2")]
    [InlineData(40, 0, "0")]
    [InlineData(-40, 10, "1")]
    public void AFlickTurnsOnePageAndASlowDragSettlesBack(int speed, int idleFrames, string pages) => Isolated.Run(host =>
    {
        RectTransform view = Ui.NewCanvas().AddBox(1000, 600).AsTarget().RectTransform;
        RectTransform content = view.AddBox(4000, 600);
        for (int page = 0; page < 4; page++)
            content.AddBox(1000, 600, x: page * 1000 - 1500);
        ScrollView scroller = view.With(new ScrollView { Direction = Axis.Horizontal, Content = content });
        ShopNavigation navigation = view.With(new ShopNavigation { _scroller = scroller });
        view.With(new ShopScrollInput { _navigation = navigation });
        host.Step();
        navigation.Setup(4);
        navigation.JumpTo(1);
        string turned = "";
        navigation.PageChanged += page => turned += page;

        Vector2 finger = view.ScreenRect.Center;
        host.Press(finger);
        host.Step();
        host.MoveTo(finger += new Vector2(0, 30));
        host.Step(1 + idleFrames);
        for (int i = 0; i < 4; i++)
        {
            host.MoveTo(finger += new Vector2(speed, 0));
            host.Step();
        }

        host.Release(finger);
        host.Step();
        Assert.Equal(pages, turned);
    });
}
