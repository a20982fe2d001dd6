using System.Diagnostics.CodeAnalysis;

namespace Game.Combat;

/// <summary>Swings the player's gun up and down until the tap. It belongs on the part that flips round.</summary>
public sealed class GunTapTimingGame : Component
{
    [Serialized] internal float _minAngle;
    [Serialized] internal float _maxAngle = 60;

    private TapTimingGame? _timingGame;
    private GunShooter _shooter = null!;
    private GunEquipment _equippedGun = null!;
    private GunAimer _aimer = null!;
    private GunRadialDisplay _radialDisplay = null!;
    private bool _isFirstFrame;

    public bool IsSwinging { get; private set; }

    /// <summary>Degrees above level, as of the last update.</summary>
    public float Angle { get; private set; }

    /// <summary>The gun held at the first call tunes the swing for the rest of this character's life.</summary>
    public void Begin()
    {
        if (_timingGame is null)
        {
            var tuning = _equippedGun.Gun!.Require<GunRotation>();
            _timingGame = new(tuning.MaxSpeed, tuning.Acceleration, _minAngle, _maxAngle);
        }

        _timingGame.Start();
        _isFirstFrame = true;
        SetSwinging(true);
    }

    /// <summary>Leaves the gun pointing where it is.</summary>
    public void OnShoot() => SetSwinging(false);

    public void End()
    {
        SetSwinging(false);
        _shooter.ResetShootingDirection(animated: true);
    }

    public Vector2 GetDirectionFromAngle(float angle) =>
        Rotations.AroundAxis(Transform.Forward, angle).Rotate(Transform.Right).XY();

    protected override void OnWake()
    {
        _shooter = Require<GunShooter>();
        _equippedGun = Require<GunEquipment>();
        _aimer = Require<GunAimer>();
        _radialDisplay = Require<GunRadialDisplay>();
        SetSwinging(false);
    }

    protected override void OnUpdate()
    {
        if (!IsSwinging)
            return;

        Angle = _timingGame!.GetUpdateAngleInfo(Time.Delta, _isFirstFrame);
        _shooter.SetShoootingDirection(GetDirectionFromAngle(Angle));
        _radialDisplay.SetRadial(Angle);
        _isFirstFrame = false;
    }

    private void SetSwinging(bool isSwinging)
    {
        IsSwinging = isSwinging;
        _radialDisplay.SetActive(isSwinging);
        _aimer.SetActive(isSwinging);
    }

    /// <summary>The law of the swing: it speeds up by the frame while it rises, and falls at one speed for every gun.</summary>
    public sealed class TapTimingGame(float maxSpeed, float acceleration, float minAngle, float maxAngle)
    {
        /// <summary>The frame rate at which a speed of 1 is one degree a frame.</summary>
        public const float BASE_FRAME_RATE = 58;

        private readonly float _minAngle = minAngle;
        private float _angle = minAngle;
        private float _speedLerping;
        private bool _isRising = true;

        public static float EaseInOut(float from, float to, float t, float power)
        {
            float u = 2 * t;
            float fraction = u <= 1 ? MathF.Pow(u, power) / 2
                : power % 2 != 0 ? (MathF.Pow(u - 2, power) + 2) / 2
                : (2 - MathF.Pow(u - 2, power)) / 2;
            return Maths.Lerp(from, to, fraction);
        }

        public void Start()
        {
            (_angle, _isRising, _speedLerping) = (_minAngle, true, 0);
            Logger.Info($"acc {acceleration}, max {maxSpeed}");
        }

        /// <summary>Nothing to undo: <see cref="Start"/> resets the whole swing.</summary>
        [SuppressMessage("Performance", "CA1822", Justification = "The counterpart of Start.")]
        public void End() { }

        /// <summary>Not clamped: the swing overshoots a little before it reverses.</summary>
        public float GetUpdateAngleInfo(float deltaTime, bool isFirstFrame)
        {
            if (isFirstFrame)
                return _minAngle;

            if (_angle > maxAngle)
                (_angle, _isRising) = (maxAngle, false);
            else if (_angle < _minAngle)
                (_angle, _isRising, _speedLerping) = (_minAngle, true, 0);

            _speedLerping = _isRising ? _speedLerping + acceleration : 0;
            float speed = _isRising ? EaseInOut(0, maxSpeed, _speedLerping, power: 1) : -1;
            _angle += speed * deltaTime * BASE_FRAME_RATE;
            return _angle;
        }
    }
}
