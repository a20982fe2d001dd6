/*
 * Moves its own transform from the gestures that BaseTouchInput reports: OnHeld shifts it against
 * the finger, and OnSwipe turns it by one fixed step. OnUpdate tags the camera as the main one
 * each frame and logs the pinch distance.
 */
using System.Globalization;
using PlovexTools.TouchInput;
using TarnWick.Engine.Rendering;

namespace PlovexTools.MobileInputs;

/// <summary>A free camera for recording videos: a held finger pans it, and a swipe turns it.</summary>
public sealed class UACam : BaseTouchInput
{
    public Camera cam = null!;
    public float panSensitivity = 1;
    public float rotateSensitivity = 1;

    /// <summary>In degrees.</summary>
    public float rotatestep = 10;

    protected override void OnUpdate()
    {
        cam.GameObject.Tag = Camera.MainTag;
        Logger.Info(PinchDetector.pinchDistance.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnHeld(FingerTouch finger) =>
        Transform.Position -= Time.Delta * panSensitivity * (Transform.Up * finger.delta.Y + Transform.Right * finger.delta.X);

    /// <summary>
    /// The switch binds tighter than the product, so it picks an axis first: a swipe up adds (10,
    /// 0, 0) by default, and a direction not listed turns like a swipe left.
    /// </summary>
    protected override void OnSwipe(SwipeInfo swipe) => Transform.LocalEulerAngles += rotatestep * swipe.direction switch
    {
        SwipeInfo.Direction.UP => Vector3.UnitX,
        SwipeInfo.Direction.RIGHT => Vector3.UnitY,
        SwipeInfo.Direction.DOWN => -Vector3.UnitX,
        _ => -Vector3.UnitY,
    };

    protected override void OnDown(FingerTouch finger) { }

    protected override void OnUp(FingerTouch finger) { }

    protected override void OnTap(FingerTouch finger) { }
}
