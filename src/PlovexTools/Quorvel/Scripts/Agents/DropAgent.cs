using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Chooses a value of an enumeration. It only writes: the selection does not show what the field holds.</summary>
public sealed class DropAgent : Agent
{
    private const float OptionHeight = 100;

    public Dropdown Dropdown = null!;

    /// <summary>The list's rectangle.</summary>
    public RectTransform Content = null!;

    public Type? Type { get; internal set; }

    public object[] Values { get; private set; } = [];

    public override void Load()
    {
        base.Load();
        if (Valid() && GetField() is { } field)
            Type = field.FieldType.IsEnum ? field.FieldType : Value()?.GetType();
        Values = Type is null ? [] : [.. Enum.GetValues(Type).Cast<object>()];

        Dropdown.Options = Array.ConvertAll(Values, TextOf);
        Dropdown.Chosen.ClearListeners();
        Dropdown.Chosen.Raised += index => Edit(Values[index]);
        Content.Size = Content.Size with { Y = OptionHeight * Values.Length };
    }
}
