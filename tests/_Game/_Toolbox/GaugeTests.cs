/*
 * Checks gauges and the parts attached to them: text, completion and update animations, a marker,
 * discrete units and a toggle's label. NewGauge builds a gauge with a main bar and a trailing bar
 * on a fresh canvas, and the tests add the extra component they need. They then change the value
 * with Init, UpdateDisplay or PlayProgress and let the host advance time before reading fills,
 * positions or events. The order matters where a second update arrives while an earlier animation
 * is still running.
 */
using TarnWick.Engine.Animation;
using TarnWick.Engine.Rendering;
using TarnWick.Engine.UI;
using VozerezUvaza.UI;

namespace Tests;

public class GaugeTests
{
    /// <summary>
    /// The end depends on direction: Increase completes at the maximum and Decrease at zero, while
    /// a Both gauge at 0/0 only updates. The text rounds to a whole number, so 2.6 of 10 reads
    /// 3/10.
    /// </summary>
    [Theory]
    [InlineData(GaugeDirection.Increase, 10, 10, "updated completed", "10/10")]
    [InlineData(GaugeDirection.Increase, 2.6f, 10, "updated", "3/10")]
    [InlineData(GaugeDirection.Decrease, 0, 10, "updated completed", "0/10")]
    [InlineData(GaugeDirection.Decrease, 10, 10, "updated", "10/10")]
    [InlineData(GaugeDirection.Both, 0, 0, "updated", "0/0")]
    public void A_gauge_completes_at_its_own_end(GaugeDirection direction, float value, float max, string events, string text) =>
        Isolated.Run(host =>
        {
            GaugeUI gauge = NewGauge(direction);
            Label label = gauge.AddBox().With(new Label());
            gauge.With(new GaugeText { text = label });
            // Handlers are attached before Init because Init itself raises the events.
            List<string> heard = [];
            gauge.Updated += () => heard.Add("updated");
            gauge.Completed += () => heard.Add("completed");

            gauge.Init(value, max);

            Assert.Equal((events, text), (string.Join(' ', heard), label.Text));
        });

    [Fact]
    public void The_trailing_bar_follows_a_rise_and_jumps_with_a_fall_even_half_way() => Isolated.Run(host =>
    {
        GaugeUI gauge = NewGauge(GaugeDirection.Increase);
        gauge.UpdateDisplay(0.8f);
        host.Run(0.25f);
        // After 0.25 s the trailing bar has covered three quarters of the way from 0 to 0.8, so
        // the next update interrupts a running tween.
        Assert.Equal(0.6f, gauge._smoothProgressionFillBar!.FillAmount, 0.01f);

        gauge.UpdateDisplay(0.1f);
        host.Step(5);
        // Five frames on, the bar must still be at 0.1; a surviving first tween would have pulled
        // it up again.
        Assert.Equal(0.1f, gauge._smoothProgressionFillBar.FillAmount, 1e-5f);
    });

    /// <summary>
    /// The range shows where the trailing bar starts after the hold: an Increase gauge climbs from
    /// 0 towards 0.2, whereas a Both gauge sinks from 1 towards 0.2.
    /// </summary>
    [Theory]
    [InlineData(GaugeDirection.Increase, 0, 0.2f)]
    [InlineData(GaugeDirection.Both, 0.2f, 1)]
    public void A_completed_gauge_holds_and_then_shows_what_came_meanwhile(GaugeDirection direction, float low, float high) =>
        Isolated.Run(host =>
        {
            GaugeUI gauge = NewGauge(direction);
            gauge.With(new GaugeCompleteAnimation());
            gauge.UpdateDisplay(1);
            // This arrives during the completion hold, so it is kept back: the main bar still
            // reads 1 at 0.9 s and shows 0.2 by 1.2 s.
            gauge.UpdateDisplay(0.2f);
            host.Run(0.9f);
            Assert.Equal(1, gauge._fillBar.FillAmount);

            host.Run(0.3f);
            Assert.Equal(0.2f, gauge._fillBar.FillAmount, 1e-5f);
            Assert.InRange(gauge._smoothProgressionFillBar!.FillAmount, low + 0.01f, high - 0.01f);

            gauge.UpdateDisplay(1);
            // Switching the object off ends the hold, so the 0.5 that follows counts at once
            // instead of waiting.
            gauge.GameObject.SetActive(false);
            gauge.GameObject.SetActive(true);
            gauge.UpdateDisplay(0.5f);
            Assert.Equal(0.5f, gauge.NormalizedValue);
        });

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void An_update_is_animated_and_bursts_later_unless_the_gauge_is_empty(float value, bool bursts) => Isolated.Run(host =>
    {
        GaugeUI gauge = NewGauge(GaugeDirection.Both);
        Clip idle = new("idle"), pulse = new("pulse");
        StateAnimator animator = gauge.With(new StateAnimator { Graph = new StateGraph(idle).OnTrigger("Update", pulse) });
        ParticleSystem effect = new GameObject("burst").Add(new ParticleSystem { Duration = 1, PlaysOnEnable = false });
        gauge.With(new GaugeUpdateAnimation { _anim = animator, _effect = effect });

        gauge.UpdateDisplay(value);
        host.Run(0.1f);
        // The state changes early while the burst is still pending; it starts between 0.1 s and
        // 0.25 s, and not at all for a value of 0.
        Assert.Equal((pulse, false), (animator.State, effect.IsPlaying));
        host.Run(0.15f);
        Assert.Equal(bursts, effect.IsPlaying);
    });

    [Fact]
    public void A_marker_rides_along_a_played_progress() => Isolated.Run(host =>
    {
        GaugeUI gauge = NewGauge(GaugeDirection.Both);
        gauge._useSmoothProgression = false;
        Transform marker = gauge.AddBox().With(new ImageFollowSlider { gauge = gauge }).Transform;
        // The marker's track spans 100 units around its centre: empty is -50, and 0.75 gives -50 +
        // 75 = 25.
        Assert.Equal(-50, marker.LocalPosition.X);

        gauge.PlayProgress(to: 0.75f, duration: 1);
        host.Run(1.1f);
        Assert.Equal(25, marker.LocalPosition.X);
    });

    [Fact]
    public void A_discrete_gauge_shows_as_many_units_as_its_clamped_value() => Isolated.Run(host =>
    {
        RectTransform row = Ui.NewCanvas().AddBox();
        GaugeDiscreteUI gauge = row.With(new GaugeDiscreteUI { baseHpUnit = row.AddBox().With(new Image()) });
        gauge.Init(0, 8);
        // A second Init with a smaller maximum must shrink the row from eight units to five. Only
        // active images are counted, hence 2 shown among 5 children.
        gauge.Init(2, 5);
        host.Step();
        Assert.Equal((5, 2), (row.Children.Count, row.GetComponentsInChildren<Image>().Count));

        foreach ((int value, int shown) in new[] { (7, 5), (-1, 0) })
        {
            gauge.UpdateBar(value);
            Assert.Equal((shown, shown), ((int)gauge.CurrentValue, row.GetComponentsInChildren<Image>().Count));
        }
    });

    [Fact]
    public void A_cloned_toggle_restyles_and_fits_its_own_label() => Isolated.Run(host =>
    {
        GameObject template = GameObject.Template("Toggle", new RectTransform());
        Label original = template.Transform.AsTarget().AddBox().With(new Label { Text = "<b>Four</b>" });
        template.Add<Toggle>();
        // These references point into the template. The clone must use its own label, or the tap
        // below would recolour the template's.
        template.Add(new ToggleTextModifier { textTarget = original, _defaultColor = Color.Black });
        template.Add(new WidthFromTextFitter { text = original });

        GameObject toggle = template.Clone(Ui.NewCanvas().Transform);
        Label label = toggle.GetComponentInChildren<Label>()!;
        Assert.Equal(Color.Black, label.Color);

        host.Tap(label);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(new Vector2(50, 100), toggle.Require<RectTransform>().Size);
    });

    private static GaugeUI NewGauge(GaugeDirection direction)
    {
        RectTransform box = Ui.NewCanvas().AddBox();
        // The initializer runs before With is called, so both bars are already assigned when the
        // gauge joins its box.
        return box.With(new GaugeUI
        {
            _autoInit = true,
            _direction = direction,
            _useSmoothProgression = true,
            _fillBar = box.AddBox().With(new Image()),
            _smoothProgressionFillBar = box.AddBox().With(new Image { FillAmount = 0 }),
        });
    }
}
