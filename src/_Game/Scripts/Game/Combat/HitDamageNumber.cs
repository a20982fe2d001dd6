/*
 * Moves, scales and recolours a text each frame until its lifetime is over, then releases its
 * object to the pool. Enabling resets only the timer, so whoever takes a number from the pool must
 * set its value, direction and critical flag each time, or those of the last hit remain.
 */
using ObjectPooling;
using TarnWick.Engine.Text;

/// <summary>The number that floats away from a hit. It goes back to its pool by itself.</summary>
public sealed class HitDamageNumber : Component
{
    [Serialized] internal WorldText _text = null!;
    [Serialized] internal Transform? _damageScaler;
    [Serialized] internal float _totalLifeTime = 0.5f;
    [Serialized] internal float _baseUpSpeed = 1;
    [Serialized] internal Gradient _gradient = new();
    [Serialized] internal Gradient _criticalGradient = new();
    [Serialized] internal Curve _scaleCurve = Curve.Constant(1);
    [Serialized] internal float _criticalScaleFactor = 1.32f;
    [Serialized] internal float _criticalSpeedFactor = 1.5f;

    private float _baseScale = 1;
    private Vector3 _direction;
    private float _lifeTimer;
    private bool _isCrit;

    public void SetValue(int value) => _text.Text = $"-{value}";

    public void SetDirection(Vector3 direction) => _direction = direction;

    public void SetCritical(bool isCritical) => _isCrit = isCritical;

    /// <summary>
    /// Read once, before any disabling sets the scale to zero; read later, it could be 0 and the
    /// number would stay invisible.
    /// </summary>
    protected override void OnWake() => _baseScale = Transform.LocalScale.X;

    protected override void OnEnable() => _lifeTimer = 0;

    protected override void OnUpdate()
    {
        _lifeTimer += Time.Delta;
        // Runs from 0 to 1 over the lifetime: with the default 0.5 seconds, a timer of 0.25 gives
        // 0.5.
        float age = Maths.InverseLerp(0, _totalLifeTime, _lifeTimer);
        _text.Color = (_isCrit ? _criticalGradient : _gradient).Evaluate(age);
        Transform.LocalScale = new Vector3((_isCrit ? _criticalScaleFactor : 1) * _baseScale * _scaleCurve.Evaluate(age));
        Transform.Position += _direction * _baseUpSpeed * (_isCrit ? _criticalSpeedFactor : 1) * Time.Delta;

        if (_lifeTimer > _totalLifeTime)
            GameObjectPool.Release(GameObject);
    }

    /// <summary>
    /// Keeps a reused number from showing at its old size before its first update sets a new one.
    /// </summary>
    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;
}
