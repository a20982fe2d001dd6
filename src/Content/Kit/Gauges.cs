using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace TarnWick.Content.Kit;

public static class Gauges
{
    /// <summary>An empty bar on its track. Code that wants only a filled image takes its <c>_fillBar</c>.</summary>
    /// <param name="trail">The colour of a second bar, which catches up with the first.</param>
    public static GaugeUI AddGauge(this Component parent, float width, float height, Color color, Color? trail = null) =>
        parent.AddGauge<GaugeUI>(width, height, color, trail);

    public static T AddGauge<T>(this Component parent, float width, float height, Color color, Color? trail = null)
        where T : GaugeUI, new()
    {
        Image track = parent.AddPill(width, height, Palette.Track).Named("Gauge");
        return track.Attach(new T
        {
            _useSmoothProgression = trail is not null,
            _smoothProgressionFillBar = trail is null ? null : Bar("Trail", trail.Value),
            _fillBar = Bar("Fill", color),
        });

        Image Bar(string name, Color barColor) =>
            track.AddGroup(name).Attach(new Image { Color = barColor, CornerRadius = track.CornerRadius, FillAmount = 0 });
    }

    /// <summary>Writes "3 / 10" over the bar.</summary>
    public static T WithCount<T>(this T gauge, TextStyle style)
        where T : GaugeUI
    {
        gauge.Attach(new GaugeText { text = gauge.AddText("", style), formatting = "{0} / {1}" });
        return gauge;
    }
}
