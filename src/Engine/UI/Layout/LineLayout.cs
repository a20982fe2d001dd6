namespace TarnWick.Engine.UI;

/// <summary>Children in one row or column. They keep their own sizes unless the group is told to control them.</summary>
public abstract class LineLayout : LayoutGroup
{
    [field: Serialized] public float Spacing { get; set; }

    /// <summary>Children get the width that they ask for, as far as there is room.</summary>
    [field: Serialized] public bool ControlWidth { get; set; }

    [field: Serialized] public bool ControlHeight { get; set; }

    /// <summary>Children share all spare width. One whose width is not controlled is aligned within its share.</summary>
    [field: Serialized] public bool ExpandWidth { get; set; }

    [field: Serialized] public bool ExpandHeight { get; set; }

    private protected abstract Axis Direction { get; }

    internal override Demand Measure(Axis axis)
    {
        using var members = RentMembers();
        return MeasureMembers(members.Items, axis) + Demand.Exactly(Padding.Total(axis));
    }

    internal override void Arrange(Axis axis)
    {
        using var members = RentMembers();
        if (axis == Direction)
            ArrangeAlong(members.Items, axis);
        else
            ArrangeAcross(members.Items, axis);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    private Demand DemandOf(RectTransform member, Axis axis)
    {
        Demand demand = Controls(axis) ? Layout.Measure(member, axis) : Demand.Exactly(OwnSize(member, axis));
        bool expands = axis == Axis.Horizontal ? ExpandWidth : ExpandHeight;
        return expands ? demand with { Flexible = MathF.Max(demand.Flexible, 1) } : demand;
    }

    /// <summary>A member's own fitter runs after its group, which must not lay it out at last frame's size.</summary>
    private static float OwnSize(RectTransform member, Axis axis)
    {
        member.Running<SizeFitter>()?.Arrange(axis);
        return member.Size.Along(axis);
    }

    private Demand MeasureMembers(List<RectTransform> members, Axis axis)
    {
        Demand total = axis == Direction ? Demand.Exactly(Spacing * Math.Max(members.Count - 1, 0)) : default;
        foreach (RectTransform member in members)
            total = axis == Direction ? total + DemandOf(member, axis) : Demand.Max(total, DemandOf(member, axis));
        return total;
    }

    private void ArrangeAlong(List<RectTransform> members, Axis axis)
    {
        Demand total = MeasureMembers(members, axis);
        float room = Room(axis);
        float granted = Maths.InverseLerp(total.Min, total.Preferred, room);
        float spare = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) : 0;
        float share = spare > 0 ? spare / total.Flexible : 0;

        // A line too long for the group begins at its start, so that a scroll view can reach all of it.
        float next = Start(axis, MathF.Min(total.Preferred + spare, room));
        foreach (RectTransform member in members)
        {
            Demand demand = DemandOf(member, axis);
            float cell = float.Lerp(demand.Min, demand.Preferred, granted) + share * demand.Flexible;
            float size = Controls(axis) ? cell : demand.Preferred;
            member.TakeSlot(axis, next + Start(axis, size) - Start(axis, cell), size);
            next += cell + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, Axis axis)
    {
        foreach (RectTransform member in members)
        {
            Demand demand = DemandOf(member, axis);
            float wanted = Controls(axis) && demand.Flexible > 0 ? float.PositiveInfinity : demand.Preferred;
            float size = MathF.Max(demand.Min, MathF.Min(wanted, Room(axis)));
            member.TakeSlot(axis, Start(axis, size), size);
        }
    }
}
