using TarnWick.Content.Kit;
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace TarnWick.Content.Console;

/// <summary>Flat, silent controls. They lean on none of the game's services, so they work however broken the game is.</summary>
internal static class ConsoleKit
{
    public const float Margin = 24, Radius = 16;

    /// <summary>The height of a button or a field.</summary>
    public const float ControlHeight = 90;

    /// <summary>Follows the parent's rectangle, at a distance from each edge.</summary>
    public static T Inset<T>(this T element, float left, float right, float top = 0, float bottom = 0)
        where T : Component => element.Between(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>As wide as the parent less the margins, with its middle at a share of the parent's height.</summary>
    public static T Across<T>(this T element, float share, float height, float left = Margin, float right = Margin)
        where T : Component => element.Between(new(0, share), new(1, share), new(left, -height / 2), new(-right, height / 2));

    /// <summary>As tall as the parent, between two shares of its width.</summary>
    public static T Spanning<T>(this T element, float from, float to)
        where T : Component => element.Between(new(from, 0), new(to, 1), Vector2.Zero, Vector2.Zero);

    public static T Calling<T, TTarget>(this T button, TTarget target, Action<TTarget> call)
        where T : Component
        where TTarget : EngineObject
    {
        button.Require<Button>().Clicked.Bind(target, call);
        return button;
    }

    /// <summary>Fills the parent, from the left and in its own case. Text that is too long shrinks.</summary>
    public static Label AddLine(this Component parent, string text, float size = 34, Color? color = null) =>
        parent.AddGroup("Text").Attach(new Label
        {
            Text = text,
            Font = Font.Bold,
            FontSize = size,
            MinFontSize = TextStyle.SmallestSize,
            Color = color ?? Color.White,
            Alignment = TextAlignment.Left,
        });

    public static Image AsPlate(this Component element, Color color) =>
        element.Attach(new Image { Color = color, CornerRadius = Radius });

    public static Button AsFlatButton(this Component element, Color color = default)
    {
        element.AsPlate(color).IsTarget = true;
        return element.Attach(new Button());
    }

    public static Button AddFlatButton(this Component parent, string text, Color color, float width, float height = ControlHeight)
    {
        Button button = parent.AddElement(text, width, height).AsFlatButton(color);
        button.AddLine(text).Aligned(TextAlignment.Center);
        return button;
    }

    public static TextField AddTextField(this Component parent, float size = 34, float indent = 18)
    {
        Image plate = parent.AddGroup("Field").AsPlate(Palette.Ink);
        plate.IsTarget = true;
        Label label = plate.AddGroup("Window").Inset(indent, 8).Attach(new Mask()).AddLine("", size);
        (label.ReadsMarkup, label.MinFontSize) = (false, null);
        Image caret = label.AddElement("Caret", 0, 0).AtLeft(0).Attach(new Image());
        caret.RectTransform.Pivot = new(0, 0.5f);
        return plate.Attach(new TextField { Label = label, Caret = caret, PressedTint = Color.White });
    }

    public static Slider AddSlider(this Component parent)
    {
        const float Knob = 56;
        Image target = parent.AddGroup("Slider").Attach(new Image { Color = Color.Clear, IsTarget = true });
        Image track = target.AddGroup("Track").Across(0.5f, 18, Knob / 2, Knob / 2).AsPlate(Palette.Ink);
        Image fill = track.AddGroup("Fill").AsPlate(Palette.Slate);
        Image handle = track.AddPill(Knob, Knob, Palette.Violet);
        return target.Attach(new Slider { Fill = fill, Handle = handle.RectTransform });
    }

    /// <summary>Fills the parent. Its content is a column that hangs from the top; the caller gives that its height.</summary>
    public static ScrollView AddScrollView(this Component parent, ColumnLayout column, Color color = default)
    {
        Image window = parent.AddGroup("ScrollView").AsPlate(color);
        window.IsTarget = true;
        window.Attach(new Mask());

        RectTransform content = window.AddGroup("Content").Across(share: 1, height: 0, left: 0, right: 0);
        content.Pivot = new(0.5f, 1);
        (column.ControlWidth, column.ExpandWidth, column.Alignment) = (true, true, Vector2.UnitY);
        content.Attach(column);
        return window.Attach(new ScrollView { Content = content, WheelStep = 140 });
    }

    private static T Between<T>(this T element, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        where T : Component
    {
        var rect = element.Require<RectTransform>();
        rect.SetAnchors(anchorMin, anchorMax);
        rect.SetOffsets(offsetMin, offsetMax);
        return element;
    }
}
