/*
 * Keeps a boolean and draws it as a caption, colours and a knob position. Press flips the value
 * and tells the listeners, while Initialize sets it silently. OnUpdate moves colours and knob a
 * share of the remaining way each frame, unless instant is set, in which case Teleport puts them
 * in place. The caption changes only through Refresh.
 */
using TarnWick.Engine.Text;
using TarnWick.Engine.UI;

namespace PlovexTools.MobileDebugger;

/// <summary>An on/off switch with a sliding knob. It moves on real time, since the console freezes the game's.</summary>
public sealed class NiceToggle : Component
{
    private const float ColorRate = 5, KnobRate = 10;

    public Image centerImage = null!;
    public RectTransform centerRT = null!;
    public Image backImage = null!;
    public RectTransform backRT = null!;
    public Label text = null!;
    public StateSettings trueSet = new();
    public StateSettings falseSet = new();
    public bool instant;

    /// <summary>How far the knob goes past the ends of its track.</summary>
    public float offset = 20;

    public bool value;

    public event Action<bool>? pressed;

    private StateSettings State => value ? trueSet : falseSet;

    /// <summary>
    /// With a track 200 wide, a knob of 80 and an offset of 20, this gives 80 when on and -80 when
    /// off.
    /// </summary>
    private float TargetX => (value ? 1 : -1) * (offset + (backRT.Size.X - centerRT.Size.X) / 2);

    public void Initialize(bool isOn)
    {
        value = isOn;
        Refresh();
        Teleport();
    }

    public void Press()
    {
        value = !value;
        // Listeners run before Refresh, so they find the new value but the old caption.
        pressed?.Invoke(value);
        Refresh();
        if (instant)
            Teleport();
    }

    public void Refresh() => (text.Text, text.Alignment) = (State.text, value ? TextAlignment.Left : TextAlignment.Right);

    public void Teleport() => Approach(colorShare: 1, knobShare: 1);

    protected override void OnUpdate()
    {
        if (!instant)
            Approach(ColorRate * Time.RealDelta, KnobRate * Time.RealDelta);
    }

    private void Approach(float colorShare, float knobShare)
    {
        backImage.Color = Color.Lerp(backImage.Color, State.backColor, colorShare);
        text.Color = Color.Lerp(text.Color, State.textColor, colorShare);
        Vector3 place = centerRT.LocalPosition;
        centerRT.LocalPosition = place with { X = Maths.Lerp(place.X, TargetX, knobShare) };
    }

    public sealed class StateSettings
    {
        public string text = "";
        public Color textColor;
        public Color backColor;
    }
}
