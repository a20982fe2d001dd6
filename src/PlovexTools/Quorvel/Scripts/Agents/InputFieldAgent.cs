using System.Globalization;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Edits a number or a text by typing.</summary>
public sealed class InputFieldAgent : Agent
{
    public TextField Input = null!;

    private bool _selected;

    /// <summary>Its type decides how the text is read.</summary>
    public object? Link { get; private set; }

    public override void Load()
    {
        base.Load();
        Link = Value();
        Input.Text = TextOf(Link);
    }

    public override void Tick()
    {
        if (Valid() && !_selected)
            Input.Text = TextOf(Value());
        base.Tick();
    }

    public void InputEdit()
    {
        CultureInfo culture = CultureInfo.CurrentCulture;
        string text = Input.Text;
        if (Link is int && int.TryParse(text, culture, out int whole))
            Edit(whole);
        else if (Link is float && float.TryParse(text, NumberStyles.Float, culture, out float number) && float.IsFinite(number))
            Edit(number);
        else if (Link is string)
            Edit(text);
        else
            Input.Text = TextOf(Value());
    }

    public void Select() => _selected = true;

    public void Deselect() => _selected = false;
}
