/// <summary>A jump at an even pace over the ground, with a height that two curves shape.</summary>
public sealed class JumpAnimation : Component
{
    /// <summary>
    /// Remaps time for the height only; the movement over the ground ignores it.
    /// </summary>
    [Serialized] internal Curve _jumpSmoothCurve = Curve.Linear((0, 0), (1, 1));
    [Serialized] internal Curve _jumpAltitudeCurve = new(new(0, 0, OutSlope: 4), new(1, 0, InSlope: -4));
    /// <summary>
    /// Not normalised on use, so an axis of length 2 doubles the height.
    /// </summary>
    [Serialized] internal Vector3 _jumpAxis = Vector3.UnitY;

    private Routine? _jump;

    public event Action? JumpStarted;

    public event Action? JumpEnded;

    public void KinematicJump(float duration, float jumpHeight, Vector3 endPosition, Action? atEnd = null) =>
        _jump = StartRoutine(Jump(duration, jumpHeight, endPosition, atEnd));

    /// <summary>
    /// Leaves the object where it is, even in mid-air, and neither atEnd nor JumpEnded is called.
    /// </summary>
    public void StopJump() => _jump?.Stop();

    private IEnumerator<Wait> Jump(float duration, float height, Vector3 end, Action? atEnd)
    {
        JumpStarted?.Invoke();
        // Read after JumpStarted, so a listener that moves the object also moves the start of the
        // jump.
        Vector3 start = Transform.Position;
        // A duration of 0 skips the loop, so nothing divides by it and the object goes straight to
        // the end.
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            float t = elapsed / duration;
            float altitude = _jumpAltitudeCurve.Evaluate(_jumpSmoothCurve.Evaluate(t));
            Transform.Position = Vector3.Lerp(start, end, t) + _jumpAxis * (altitude * height);
            yield return Wait.NextFrame;
        }

        // The loop stops before t reaches 1, so the exact landing point is set here.
        Transform.Position = end;
        atEnd?.Invoke();
        JumpEnded?.Invoke();
    }
}
