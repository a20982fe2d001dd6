namespace TarnWick.Engine.UI;

/// <summary>Places the active children of its rectangle, from the left and from the top.</summary>
public abstract class LayoutGroup : LayoutController
{
    [field: Serialized] public Padding Padding { get; set; }

    /// <summary>Where the children sit in spare room, like an anchor: (0, 1) is top left.</summary>
    [field: Serialized] public Vector2 Alignment { get; set; } = new(0.5f);

    internal abstract Demand Measure(Axis axis);

    private protected float Room(Axis axis) => RectTransform.Size.Along(axis) - Padding.Total(axis);

    /// <summary>Where something of this size begins, from the left or top edge.</summary>
    private protected float Start(Axis axis, float size) =>
        Padding.Before(axis) + (Room(axis) - size) * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);

    private protected ScratchList.Loan<RectTransform> RentMembers()
    {
        var members = ScratchList.Rent<RectTransform>();
        foreach (Transform child in Transform.Children)
        {
            if (child.Running<LayoutElement>() is { IgnoreLayout: true })
                continue;
            if (child is RectTransform { GameObject.ActiveSelf: true } rect)
                members.Items.Add(rect);
        }

        return members;
    }
}
