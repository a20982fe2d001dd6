using System.Globalization;
using TarnWick.Engine.UI;

namespace PlovexTools.TouchInput;

/// <summary>A demonstration: a panel of facts for each finger, a marker for each tap and a log line for each swipe.</summary>
public sealed class InputExample : BaseTouchInput
{
    private const float MarkerSeconds = 0.1f;

    /// <summary>Holds four labels: the finger's id, whether it is over the interface, its distance and its time.</summary>
    [Serialized] internal GameObject _panelTemplate = null!;

    [Serialized] internal Transform _container = null!;
    [Serialized] internal GameObject _tapMarker = null!;

    private readonly Dictionary<int, GameObject> _panels = [];

    protected override void OnDown(FingerTouch finger)
    {
        OnUp(finger);
        _panels[finger.id] = _panelTemplate.Clone(_container);
        OnHeld(finger);
    }

    protected override void OnHeld(FingerTouch finger)
    {
        if (!_panels.TryGetValue(finger.id, out GameObject? panel))
            return;

        CultureInfo culture = CultureInfo.InvariantCulture;
        List<Label> labels = panel.GetComponentsInChildren<Label>();
        labels[0].Text = finger.id.ToString(culture);
        labels[1].Text = finger.isOverUI.ToString();
        labels[2].Text = finger.diff.Length().ToString("0.00", culture);
        labels[3].Text = finger.holdDuration.ToString("0.00", culture);
    }

    protected override void OnUp(FingerTouch finger)
    {
        if (_panels.Remove(finger.id, out GameObject? panel))
            panel.Destroy();
    }

    protected override void OnTap(FingerTouch finger) => _tapMarker.Clone(Transform).Destroy(MarkerSeconds);

    protected override void OnSwipe(SwipeInfo swipe) => Logger.Info(FormattableString.Invariant(
        $"Swipe Detected! Direction : {swipe.direction}, Angle : {swipe.angle}, Length : {swipe.length}"));
}
