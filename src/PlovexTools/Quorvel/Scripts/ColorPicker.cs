using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Chooses a colour from a picture's pixels, or by its code.</summary>
public sealed partial class ColorPicker : Component
{
    public TextField Inputfield = null!;

    /// <summary>The text of the input.</summary>
    public Label Text = null!;

    public Image[] Previews = [];

    private Color _color;

    public Action<Color>? Validated { get; set; }

    public Action? Cancelled { get; set; }

    public void Initialize()
    {
        LoadPaletteButtons();
        SelectPaletteButon(0);
    }

    public void Show()
    {
        AimRT.GameObject.SetActive(false);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    public void Validate()
    {
        Validated?.Invoke(_color);
        Hide();
    }

    public void Cancel()
    {
        Cancelled?.Invoke();
        Hide();
    }

    public Color GetColor() => _color;

    /// <summary>0 for black, and 1 or more from middle grey up.</summary>
    public float GetColorDarknessRatio() => (_color.R + _color.G + _color.B) / 3 * 2;

    public void SetColor(Color color)
    {
        _color = color;
        float ink = 1 - Maths.Clamp01(GetColorDarknessRatio());
        (Inputfield.Text, Text.Color) = ($"#{color.ToHex()[..6]}", new(ink, ink, ink));
        foreach (Image preview in Previews)
            preview.Color = color;
    }

    /// <summary>Takes "#" and 3, 4, 6 or 8 digits, or an HTML colour's name. Other text gives way to the last code.</summary>
    public void TrySetColor(string hex)
    {
        Color? typed = ParseHtml(hex.Trim());
        SetColor(typed ?? _color);
        if (typed is not null)
            AimRT.GameObject.SetActive(false);
    }

    private static Color? ParseHtml(string code)
    {
        if (code is ['#', .. { Length: 3 or 4 } digits])
            code = "#" + string.Concat(digits.Select(digit => new string(digit, 2)));
        if (Color.TryParse(code, out Color color))
            return color;
        return System.Drawing.Color.FromName(code) is { IsKnownColor: true, IsSystemColor: false } named
            ? Color.Hex(named.ToArgb()).WithAlpha(named.A / 255f)
            : null;
    }
}
