namespace TarnWick.Engine.UI;

/// <summary>Overrules what its object would ask of a layout. A value left null stays as the object's content has it.</summary>
public sealed class LayoutElement : CanvasComponent
{
    [field: Serialized] public bool IgnoreLayout { get; set; }

    [field: Serialized] public float? MinWidth { get; set; }

    [field: Serialized] public float? MinHeight { get; set; }

    [field: Serialized] public float? PreferredWidth { get; set; }

    [field: Serialized] public float? PreferredHeight { get; set; }

    [field: Serialized] public float? FlexibleWidth { get; set; }

    [field: Serialized] public float? FlexibleHeight { get; set; }

    internal Demand Overrule(Axis axis, Demand demand) => axis == Axis.Horizontal
        ? new(MinWidth ?? demand.Min, PreferredWidth ?? demand.Preferred, FlexibleWidth ?? demand.Flexible)
        : new(MinHeight ?? demand.Min, PreferredHeight ?? demand.Preferred, FlexibleHeight ?? demand.Flexible);
}
