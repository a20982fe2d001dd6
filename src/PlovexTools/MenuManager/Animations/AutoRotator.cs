/*
 * Turns the object's local rotation step by step in an endless routine, which enabling or Play
 * starts and Stop ends. The mode decides both the length of a step and what the routine waits for.
 */
namespace PlovexTools.Menus.Animations;

/// <summary>Spins its object from the moment it is enabled.</summary>
public sealed class AutoRotator : Component
{
    [Serialized] internal Modes _mode;
    [Serialized] internal Vector3 _axis = Vector3.UnitZ;

    /// <summary>In degrees a second.</summary>
    [Serialized] internal float _angularSpeed = 60;
    [Serialized] internal bool _invert;

    private Routine? _rotation;

    public enum Modes
    {
        FixedTime,
        Time,
        UnscaledTime,
    }

    public bool IsRotating => _rotation is { IsRunning: true };

    public void Play()
    {
        // Two routines at once would add up their turns.
        Stop();
        // The mode is read only here, so a change needs another Play. Axis, speed and direction
        // are read at each step.
        if (Enum.IsDefined(_mode))
            _rotation = StartRoutine(Rotate(_mode));
    }

    public void Stop() => _rotation?.Stop();

    protected override void OnEnable() => Play();

    private IEnumerator<Wait> Rotate(Modes mode)
    {
        while (true)
        {
            float seconds = mode switch
            {
                Modes.FixedTime => Time.FixedStep,
                Modes.Time => Time.Delta,
                _ => Time.RealDelta,
            };
            // At 60 degrees a second, a step of 0.02 seconds turns 1.2 degrees.
            Quaternion turn = Rotations.AroundAxis(_axis, seconds * (_invert ? -_angularSpeed : _angularSpeed));
            // Normalising keeps rounding errors from building up over many steps.
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
            yield return mode == Modes.FixedTime ? Wait.FixedStep : Wait.NextFrame;
        }
    }
}
