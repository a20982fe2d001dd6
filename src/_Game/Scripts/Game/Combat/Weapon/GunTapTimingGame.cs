namespace Game.Combat;

/// <summary>Swings the player's gun up and down until the tap. It belongs on the part that flips round.</summary>
public sealed partial class GunTapTimingGame : Component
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
}
