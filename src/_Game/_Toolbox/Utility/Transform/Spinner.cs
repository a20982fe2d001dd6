/// <summary>
/// Turns its object around an axis, in world or local space, one step for each ExecuteUpdate.
/// Enable starts and stops the loop that it inherits from CustomLooper. A step is Speed times dt,
/// so 50 over 0.1 seconds turns 5 degrees.
/// </summary>
public sealed class Spinner : CustomLooper
{
    /// <summary>In degrees a second.</summary>
    public float Speed = 50;

    public Vector3 Axis = Vector3.UnitY;
    public bool WorldSpace;
    public bool ResetRotationOnEnable;

    private Quaternion _startRotation;

    public void Enable(bool enable)
    {
        if (enable)
            BeginLoop();
        else
            EndLoop();
    }

    public override void ExecuteUpdate(float dt)
    {
        // Normalised, or rounding would slowly turn into a scale.
        Quaternion turn = Rotations.AroundAxis(Axis, Speed * dt);
        if (WorldSpace)
            Transform.Rotation = Quaternion.Normalize(Transform.Rotation * turn);
        else
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }

    protected override void OnWake() => _startRotation = Transform.LocalRotation;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The pose dates from OnWake, so each enabling starts from there instead of where the last
        // spin stopped.
        if (ResetRotationOnEnable)
            Transform.LocalRotation = _startRotation;
    }
}
