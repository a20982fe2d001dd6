using TarnWick.Engine.UI;

namespace Tests;

/// <summary>Small canvases for tests.</summary>
public static class Ui
{
    /// <summary>An overlay that answers to fingers.</summary>
    public static Canvas NewCanvas(int order = 0)
    {
        TestServices.StartPointerEvents();
        var root = new GameObject("Canvas", new RectTransform());
        root.Add<Raycaster>();
        return root.Add(new Canvas { Order = order });
    }

    /// <summary>A child whose centre lies at <paramref name="x"/> and <paramref name="y"/> from its parent's.</summary>
    public static RectTransform AddBox(this Component parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var box = new RectTransform { SizeDelta = new(width, height), AnchoredPosition = new(x, y) };
        parent.GameObject.AddChild("Box", box);
        return box;
    }

    /// <summary>Adds a component beside another.</summary>
    public static T With<T>(this Component sibling, T component)
        where T : Component => sibling.GameObject.Add(component);

    public static Image AsTarget(this Component box) => box.With(new Image { IsTarget = true });
}
