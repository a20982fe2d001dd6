using TarnWick.Engine.UI;

namespace TarnWick.Content.Kit;

/// <summary>Flattens a button's face under the finger. The button's own scale is left to its animations.</summary>
internal sealed class PressSquash : Component, IPressListener
{
    private static readonly Vector3 Pressed = new(0.97f, 0.92f, 1);

    [Serialized] internal Transform _face = null!;

    public void OnPressed(Finger finger)
    {
        if (Require<Button>().IsUsable)
            _face.LocalScale = Pressed;
    }

    public void OnReleased(Finger finger) => _face.LocalScale = Vector3.One;

    protected override void OnDisable() => _face.LocalScale = Vector3.One;
}
