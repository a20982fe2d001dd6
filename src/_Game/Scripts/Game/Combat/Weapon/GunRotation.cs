namespace Game.Combat;

/// <summary>How a gun swings in the player's hand.</summary>
public sealed class GunRotation : Component
{
    [Serialized] internal float _maxSpeed = 1;
    [Serialized] internal float _acceleration = 0.04f;

    /// <summary>1 is 58 degrees a second.</summary>
    public float MaxSpeed => _maxSpeed;

    /// <summary>The share of the top speed gained in each frame.</summary>
    public float Acceleration => _acceleration;

    public void SetSettings(GunSettingsDispatcher.GunAdapterInfo info) =>
        (_maxSpeed, _acceleration) = (info.MaxRotationSpeed, info.RotationAcceleration);
}
