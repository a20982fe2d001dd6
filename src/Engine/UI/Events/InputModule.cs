namespace TarnWick.Engine.UI;

/// <summary>Turns the frame's touches into presses, clicks and drags, and the wheel into scrolling.</summary>
public sealed class InputModule : Component
{
    private readonly List<Finger> _fingers = [];

    internal bool IsOverInterface(int fingerId) => FingerOf(fingerId).Target is not null;

    internal void Dispatch()
    {
        foreach (Finger finger in _fingers)
            finger.Target = null;
        foreach (Touch touch in Input.Touches)
            FingerOf(touch.FingerId).Target = EventSystem.TargetAt(touch.Position);

        // One click a frame: the first may open a screen over the button that the second finger is leaving.
        bool hasClicked = false;
        foreach (Touch touch in Input.Touches)
            hasClicked |= FingerOf(touch.FingerId).Follow(touch, mayClick: !hasClicked);

        if (MouseWheel.Notches != 0)
            EventSystem.TargetAt(MouseWheel.Position)?.Transform.RunningAbove<ScrollView>()?.TurnWheel(MouseWheel.Notches);
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < _fingers.Count; i++)
            _fingers[i].Lift(mayClick: false);
    }

    private Finger FingerOf(int id)
    {
        foreach (Finger finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        _fingers.Add(new Finger(id));
        return _fingers[^1];
    }
}
