/*
 * Runs layout from the outermost controllers down, one whole pass for widths and then one for
 * heights, since preferred heights are read at settled widths. Fitters and groups call back into
 * Measure while they arrange, to learn what a rectangle asks for.
 */
namespace TarnWick.Engine.UI;

public static class Layout
{
    internal static LiveList<LayoutController> Controllers { get; } = new();

    /// <summary>Lays out a rectangle and everything below it now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(RectTransform root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    internal static void RebuildAll()
    {
        foreach (LayoutController controller in Controllers)
        {
            if (IsOutermost(controller))
                Guard.Run(static (outermost, _) => Rebuild(outermost.RectTransform), controller, 0);
        }
    }

    internal static Demand Measure(RectTransform rect, Axis axis)
    {
        Demand demand = default;
        foreach (Component component in rect.GameObject.Components)
        {
            if (!component.Enabled)
                continue;

            // A group's answer replaces any content demand gathered so far; without a group,
            // contents merge by maximum.
            if (component is LayoutGroup group)
                return Overruled(group.Measure(axis), rect, axis);
            if (component is ILayoutElement content)
                demand = Demand.Max(demand, new(0, axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight));
        }

        return Overruled(demand, rect, axis);
    }

    private static Demand Overruled(Demand demand, RectTransform rect, Axis axis)
    {
        demand = rect.Running<LayoutElement>()?.Overrule(axis, demand) ?? demand;
        // A minimum above the preferred size raises it: 80 against 50 gives 80.
        return demand with { Preferred = MathF.Max(demand.Min, demand.Preferred) };
    }

    /// <summary>
    /// The first test picks one controller where an object has several, such as a fitter beside a
    /// group, so its tree is not laid out once for each.
    /// </summary>
    private static bool IsOutermost(LayoutController controller) =>
        controller.Running<LayoutController>() == controller
        && controller.Transform.Parent?.RunningAbove<LayoutController>() is null;

    private static void Arrange(Transform node, Axis axis)
    {
        // The fitter goes first so that the group places children in the new size, and children
        // follow once their slots are set.
        node.Running<SizeFitter>()?.Arrange(axis);
        node.Running<LayoutGroup>()?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].GameObject.ActiveSelf)
                Arrange(node.Children[i], axis);
        }
    }
}
