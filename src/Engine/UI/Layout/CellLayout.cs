/*
 * Sizes and places children in a grid whose column count is either fixed or taken from the group's
 * present width. Measure and Arrange share that count through ColumnsFor and Extent, so the width
 * must be settled before the vertical pass, where it decides the number of rows.
 */
namespace TarnWick.Engine.UI;

/// <summary>A grid of equal cells, filled row by row.</summary>
public sealed class CellLayout : LayoutGroup
{
    [field: Serialized] public Vector2 CellSize { get; set; } = new(100);

    [field: Serialized] public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    [field: Serialized] public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    internal override Demand Measure(Axis axis)
    {
        using var members = RentMembers();
        return Demand.Exactly(Extent(members.Items.Count).Along(axis) + Padding.Total(axis));
    }

    internal override void Arrange(Axis axis)
    {
        using var members = RentMembers();
        int count = members.Items.Count, columns = ColumnsFor(count);
        float start = Start(axis, Extent(count).Along(axis));
        for (int i = 0; i < count; i++)
        {
            int line = axis == Axis.Horizontal ? i % columns : i / columns;
            members.Items[i].TakeSlot(axis, start + line * Pitch.Along(axis), CellSize.Along(axis));
        }
    }

    private int ColumnsFor(int count)
    {
        // The allowance keeps rounding from costing a column that fits exactly.
        int columns = Columns > 0 ? Columns : (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X);
        // At least 1, even without members, because callers divide by it. Capping at the count
        // lets a short single row be aligned by its real width.
        return Math.Max(Math.Min(columns, count), 1);
    }

    private Vector2 Extent(int count)
    {
        // Rows round up: 7 members in 3 columns give (7 + 2) / 3 = 3.
        int columns = ColumnsFor(count), rows = (count + columns - 1) / columns;
        return count == 0 ? Vector2.Zero : new Vector2(columns, rows) * Pitch - Spacing;
    }
}
