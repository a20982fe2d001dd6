/*
 * Checks a dropdown from opening to choice by tapping it as a user would, on a hierarchy that
 * NewDropdown wires by hand.
 */
using TarnWick.Engine.UI;

namespace Tests;

public class DropdownTests
{
    [Fact]
    public void The_list_opens_at_its_top_sized_to_its_items_and_a_choice_closes_it() => Isolated.Run(host =>
    {
        Dropdown dropdown = NewDropdown(maxListHeight: 250);
        dropdown.Options = ["a", "b", "c"];
        List<int> chosen = [];
        dropdown.Chosen.Raised += chosen.Add;

        host.Tap(dropdown);
        Rect window = dropdown.List.RectTransform.ScreenRect;
        Rect first = ((RectTransform)dropdown.List.Content.Children[0]).ScreenRect;
        // Three items of 100 need 300, so the limit of 250 decides the window's height. Equal top
        // edges mean the list isn't scrolled on opening.
        Assert.Equal((250, window.Max.Y), (window.Height, first.Max.Y));

        host.Tap(dropdown.List.Content.Children[1]);
        Assert.Equal((1, "b", false), (Assert.Single(chosen), dropdown.Caption.Text, dropdown.Popup.ActiveSelf));
    });

    private static Dropdown NewDropdown(float maxListHeight)
    {
        // The row must be a touch target for the first tap to land. The popup is switched off
        // before the list is built in it, and the content's height of 0 is left for the column and
        // fitter to work out from the items.
        RectTransform row = Ui.NewCanvas().AddBox(400, 100);
        row.AsTarget();
        GameObject popup = row.AddBox(400, 100).GameObject;
        popup.SetActive(false);
        ScrollView list = popup.Transform.AddBox(400, 100).With(new ScrollView());
        list.Content = list.AddBox(400, 0);
        list.Content.With(new ColumnLayout());
        list.Content.With(new SizeFitter { FitHeight = true });

        var item = GameObject.Template("item", new RectTransform());
        ((RectTransform)item.Transform).SizeDelta = new(400, 100);
        item.Add(new Image { IsTarget = true });
        item.AddChild("text").Add<Label>();
        return row.With(new Dropdown
        {
            Caption = row.AddBox().With(new Label()),
            Popup = popup,
            List = list,
            ItemTemplate = item.Add<Button>(),
            MaxListHeight = maxListHeight,
        });
    }
}
