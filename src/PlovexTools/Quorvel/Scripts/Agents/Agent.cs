using System.Globalization;
using System.Reflection;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>An editor of the console. Bound to a field, it reads and writes that; unbound, it only holds a value.</summary>
public abstract class Agent : Component
{
    public RectTransform Self = null!;
    public Label Title = null!;

    /// <summary>The name of the field, the method or the parameter.</summary>
    public string Field = "";

    /// <summary>The button that takes the editor out of the console, and back.</summary>
    [Serialized] internal GameObject? _pin;

    private object? _value;
    private bool _linked;
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 OffsetMin, Vector2 OffsetMax)? _beforeWatch;

    public event Action? Edited;

    /// <summary>Null for an editor within another.</summary>
    public Minion? Minion { get; internal set; }

    /// <summary>Null while unbound.</summary>
    public Component? Target { get; internal set; }

    public bool Valid() => Target.IsAlive();

    public FieldInfo? GetField() => Target?.GetType().GetField(Field);

    public virtual void Load() => Title.Text = Field;

    public virtual void Settings(Settings settings) => Title.FontSize = settings.ParagraphFontSize * settings.Size;

    /// <summary>Pins the editor along the bottom of its parent.</summary>
    public virtual void Watch()
    {
        const float Margin = 25, Height = 200;
        _beforeWatch ??= (Self.AnchorMin, Self.AnchorMax, Self.Pivot, Self.OffsetMin, Self.OffsetMax);
        Self.Pivot = new(0.5f, 0);
        Self.SetAnchors(Vector2.Zero, Vector2.UnitX);
        Self.SetOffsets(new(Margin, Margin), new(-Margin, Margin + Height));
    }

    public virtual void UnWatch()
    {
        if (_beforeWatch is not { } before)
            return;

        Self.Pivot = before.Pivot;
        Self.SetAnchors(before.AnchorMin, before.AnchorMax);
        Self.SetOffsets(before.OffsetMin, before.OffsetMax);
        _beforeWatch = null;
    }

    /// <summary>Leaves this editor alone over the running game, or brings the console back.</summary>
    public void TogglePin()
    {
        MobileDebuggerGUI panel = Minion!.Panel;
        if (panel.Focusing())
        {
            UnWatch();
            panel.UnFocus();
        }
        else
        {
            panel.Focus(Self);
            Watch();
        }
    }

    public virtual void Write(object? value)
    {
        if (!Valid() || GetField() is not { } field)
            return;

        _value = field.FieldType == typeof(int) && value is float number ? (int)MathF.Round(number) : value;
        field.SetValue(Target, _value);
    }

    public virtual void Edit(object? value)
    {
        _value = value;
        Write(value);
        Edited?.Invoke();
    }

    public virtual object? Value() => Valid() && GetField() is { } field ? field.GetValue(Target) : _value;

    public virtual void Tick()
    {
        if (Valid())
            Title.Text = Field;
        else if (!_linked)
            Minion?.Panel.Destroy(this);
    }

    /// <summary>Loads it as a part of another editor, which reads its value. Such a part never removes itself.</summary>
    internal void LoadLinked(string name, object? value)
    {
        (Field, _value, _linked) = (name, value, true);
        _pin?.SetActive(false);
        Load();
    }

    private protected static string TextOf(object? value) => Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";

    protected override void OnUpdate() => Tick();
}
