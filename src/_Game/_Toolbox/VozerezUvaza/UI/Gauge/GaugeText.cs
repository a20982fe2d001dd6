/*
 * Formats the gauge's value and maximum into a label each time the gauge raises Updated. It
 * listens only while enabled, and Gauge looks up the gauge on first use and keeps it.
 */
using System.Globalization;
using TarnWick.Engine.UI;

namespace VozerezUvaza.UI;

/// <summary>Writes the value of the gauge on its object.</summary>
public sealed class GaugeText : Component
{
    [Serialized] internal Label text = null!;
    [Serialized] internal string numberFormat = "0";

    /// <summary>Argument 0 is the value, 1 the maximum.</summary>
    [Serialized] internal string formatting = "{0}/{1}";

    [Serialized] internal bool usePercentage;

    private IGaugeUI Gauge => field ??= Require<IGaugeUI>();

    public void UpdateText()
    {
        (float value, float max) = usePercentage ? (Gauge.NormalizedValue * 100, 100) : (Gauge.CurrentValue, Gauge.MaxValue);
        CultureInfo culture = CultureInfo.InvariantCulture;
        // The number format applies to the value alone. With the default formats and percentages
        // on, a half-full gauge reads "50/100".
        SetText(string.Format(culture, formatting, value.ToString(numberFormat, culture), max));
    }

    public void SetText(string text) => this.text.Text = text;

    protected override void OnWake() => UpdateText();

    protected override void OnEnable()
    {
        Gauge.Updated += UpdateText;
        // Catches up with changes made while it was not listening.
        UpdateText();
    }

    protected override void OnDisable() => Gauge.Updated -= UpdateText;
}
