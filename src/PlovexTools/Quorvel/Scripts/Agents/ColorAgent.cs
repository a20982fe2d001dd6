/*
 * Edits a colour through the panel's picker, showing the current one as a swatch and a hex code.
 */
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

public sealed class ColorAgent : Agent
{
    public Button Button = null!;
    public Image Image = null!;
    public Label Text = null!;

    public override void Load()
    {
        base.Load();
        ShowValue();
        // A repeated Load would otherwise open the picker once per listener.
        Button.Clicked.ClearListeners();
        Button.Clicked.Raised += OpenPicker;
    }

    public override void Edit(object? value)
    {
        base.Edit(value);
        ShowValue();
    }

    private void OpenPicker()
    {
        ColorPicker picker = Minion!.Panel.ColorPicker;
        picker.Show();
        picker.SetColor(Value() as Color? ?? Image.Color);
        // Assigned, not added, so the picker answers the editor that opened it last.
        picker.Validated = color => Edit(color);
    }

    private void ShowValue()
    {
        if (Value() is Color color)
            (Image.Color, Text.Text) = (color, $"#{color.ToHex()}");
    }
}
