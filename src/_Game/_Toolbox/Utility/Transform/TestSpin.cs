/*
 * Adds to an angle around z in EUpdate, so the spin follows the clock's scale.
 */
using VozerezUvaza;

/// <summary>Shows the gameplay clock at work.</summary>
public sealed class TestSpin : ClockMonobehaviour
{
    [Serialized] internal float _spinSpeed = 100;
    /// <summary>
    /// The distance between updates, not the frames left out: 1 updates on each frame, 2 on every
    /// other.
    /// </summary>
    [Serialized] internal int _updateFrameSkip = 1;

    private float _angle;

    protected override int GetUpdateRate() => _updateFrameSkip;

    protected override void OnWake()
    {
        base.OnWake();
        Application.TargetFrameRate = 60;
    }

    protected override void EUpdate(float dt)
    {
        _angle += _spinSpeed * dt;
        Transform.EulerAngles = new(0, 0, _angle);
    }
}
