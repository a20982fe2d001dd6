/*
 * Shows the aim angle by turning a mask, while size and visibility are set on separate objects.
 */
using TarnWick.Engine.Rendering;

namespace Game.Combat;

/// <summary>The wedge between level and the aim.</summary>
public sealed class GunRadialDisplay : AimDisplay
{
    [Serialized] internal SpriteRenderer _aimSprite = null!;
    [Serialized] internal Transform _scaler = null!;
    [Serialized] internal Transform _mask = null!;
    [Serialized] internal float _maskAngleOffset = -90;

    public override void SetSize(float size) => _scaler.LocalScale = new(size, size, 0);

    public override void SetActive(bool visible) => _aimSprite.Enabled = visible;

    /// <summary>
    /// The offset is added to the angle: at the default of -90, an aim of 30 degrees turns the mask
    /// to -60.
    /// </summary>
    public void SetRadial(float angle) => _mask.LocalRotation = Rotations.Euler(0, 0, _maskAngleOffset + angle);
}
