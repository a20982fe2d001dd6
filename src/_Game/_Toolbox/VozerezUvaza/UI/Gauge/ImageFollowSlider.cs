using VozerezUvaza.UI;

/// <summary>A marker that slides along a gauge's bar. Its parent's origin must be the bar's centre.</summary>
public sealed class ImageFollowSlider : Component
{
    [Serialized] internal GaugeContinousUI gauge = null!;

    internal Vector3 startValue;
    internal Vector3 endValue;

    protected override void OnEnable()
    {
        gauge.OnUpdateValue += MoveTo;
        endValue = new(gauge.GetFillerRect().Size.X / 2, 0, 0);
        startValue = -endValue;
        MoveTo(gauge.NormalizedValue);
    }

    protected override void OnDisable() => gauge.OnUpdateValue -= MoveTo;

    private void MoveTo(float value) => Transform.LocalPosition = Vector3.Lerp(startValue, endValue, Maths.Clamp01(value));
}
