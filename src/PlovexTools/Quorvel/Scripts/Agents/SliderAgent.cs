using System.Globalization;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>Edits a number within a range. It only shows a value that lies outside, until the slider is moved.</summary>
public sealed class SliderAgent : Agent
{
    public Label CurrentText = null!;
    public Label MinText = null!;
    public Label MaxText = null!;
    public Slider Slider = null!;
    public Image Handle = null!;
    public Image Bar = null!;

    private (float Min, float Max) _range;

    public void Load(float min, float max)
    {
        Load();
        _range = (min, max);
        (MinText.Text, MaxText.Text) = (TextOf(min), TextOf(max));
        Slider.Changed.ClearListeners();
        Slider.SetSilently(0);
        Slider.Changed.Raised += position => Edit(Maths.Lerp(min, max, position));
    }

    public override void Settings(Settings settings)
    {
        base.Settings(settings);
        (Handle.Color, Bar.Color) = (settings.FrontColor, settings.BackColor);
    }

    public override void Edit(object? value)
    {
        base.Edit(value);
        CurrentText.Text = TextOf(Value());
    }

    public override void Tick()
    {
        if (Valid() && !Slider.IsPressed)
        {
            // Silently, or showing the field would write it back: rounded, or pulled into the range.
            object? value = Value();
            Slider.SetSilently(Maths.InverseLerp(_range.Min, _range.Max, Convert.ToSingle(value, CultureInfo.InvariantCulture)));
            CurrentText.Text = value is float number ? number.ToString("0.0", CultureInfo.CurrentCulture) : TextOf(value);
        }

        base.Tick();
    }
}
