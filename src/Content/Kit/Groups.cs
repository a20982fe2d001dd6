using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Elements that only hold others.</summary>
public static class Groups
{
    /// <summary>As large as its parent, until it is sized or placed.</summary>
    public static RectTransform AddGroup(this Component parent, string name) => parent.AddElement(name, 0, 0).Filling();

    public static RectTransform AddElement(this Component parent, string name, float width, float height)
    {
        var rect = new RectTransform { SizeDelta = new(width, height) };
        parent.GameObject.AddChild(name, rect);
        return rect;
    }

    /// <summary>An element of its own, for a screen's code to clone.</summary>
    public static RectTransform Template(string name, float width, float height)
    {
        var rect = new RectTransform { SizeDelta = new(width, height) };
        GameObject.Template(name, rect).Layer = GameLayers.Interface;
        return rect;
    }

    /// <summary>Centres its active children side by side, at their own sizes, and is just large enough for them.</summary>
    public static RowLayout AddRow(this Component parent, float spacing = 24) =>
        parent.AddFitted("Row").Attach(new RowLayout { Spacing = spacing });

    /// <summary>As <see cref="AddRow"/>, from the top down.</summary>
    public static ColumnLayout AddColumn(this Component parent, float spacing = 24) =>
        parent.AddFitted("Column").Attach(new ColumnLayout { Spacing = spacing });

    private static SizeFitter AddFitted(this Component parent, string name) =>
        parent.AddElement(name, 0, 0).Attach(new SizeFitter { FitWidth = true, FitHeight = true });
}
