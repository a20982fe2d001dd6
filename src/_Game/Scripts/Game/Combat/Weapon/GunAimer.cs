using TarnWick.Engine.Rendering;

namespace Game.Combat;

/// <summary>The line that runs from the hand along the aim.</summary>
public sealed class GunAimer : AimDisplay
{
    [Serialized] internal SpriteRenderer _aimLine = null!;

    public override void SetSize(float size)
    {
        _aimLine.Transform.LocalPosition = new(size / 2, 0, 0);
        _aimLine.Size = _aimLine.Size with { X = size };
    }

    public override void SetActive(bool visible) => _aimLine.Enabled = visible;
}
