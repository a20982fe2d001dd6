/*
 * Compares the two fingers' present positions with those before their last movement and leaves the
 * results in static properties. CalculatePinch must run before they are read, as TouchManager does
 * in each two-finger frame; it clears them first, so an early return leaves no old values behind.
 */
namespace PlovexTools.TouchInput;

/// <summary>How two fingers moved against each other in this frame. All results are 0 for a change too small to count.</summary>
public static class PinchDetector
{
    public const float minPinchDistance = 0.1f;
    public const float minTurnAngle = 0.1f;
    public const float pinchTurnRatio = MathF.PI / 2;

    public static float turnAngleDelta { get; private set; }

    public static float turnAngle { get; private set; }

    public static float pinchDistanceDelta { get; private set; }

    public static float pinchDistance { get; private set; }

    public static void CalculatePinch()
    {
        turnAngleDelta = turnAngle = pinchDistanceDelta = pinchDistance = 0;
        // The pattern matches exactly two touches, so a third finger gives zeros.
        if (Input.Touches is not [var first, var second] || (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved))
            return;

        Vector2 firstBefore = first.Position - first.Delta, secondBefore = second.Position - second.Delta;

        float distance = Vector2.Distance(first.Position, second.Position);
        float spread = distance - Vector2.Distance(firstBefore, secondBefore);
        if (MathF.Abs(spread) > minPinchDistance)
            (pinchDistance, pinchDistanceDelta) = (distance, spread);

        float angle = Angle(first.Position, second.Position);
        float turn = Maths.DeltaAngle(Angle(firstBefore, secondBefore), angle);
        // Only the change is scaled: a turn of 10 degrees is reported as about 15.7, while
        // turnAngle stays in degrees.
        if (MathF.Abs(turn) > minTurnAngle)
            (turnAngle, turnAngleDelta) = (angle, turn * pinchTurnRatio);
    }

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float fromRight = Vectors.Angle(Vector3.UnitX, (to - from).ToVector3());
        // The angle from the right does not tell up from down, so a second finger straight below
        // gives 360 - 90 = 270.
        return to.Y < from.Y ? 360 - fromRight : fromRight;
    }
}
