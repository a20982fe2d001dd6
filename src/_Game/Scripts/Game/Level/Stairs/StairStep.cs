using Game.Level;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace Game;

/// <summary>One block of the staircase: a step, or the slab under a flight.</summary>
public sealed class StairStep : StairSilhouette
{
    /// <summary>On a child object, so that the picture can overhang the collider.</summary>
    [Serialized] internal SpriteRenderer _renderer = null!;

    [Serialized] internal BoxCollider2D _collider = null!;

    protected override SpriteRenderer Renderer => _renderer;

    public void SetSize(float width, float height) => _renderer.Size = _collider.Size = new(width, height);

    /// <summary>Widens the picture alone, by that much on each side.</summary>
    public void SetOverhang(float left, float right)
    {
        _renderer.Size = _collider.Size + new Vector2(left + right, 0);
        _renderer.Transform.LocalPosition = new((right - left) / 2, 0, 0);
    }

    public void SetPosition(float x, float y) => Transform.Position = new(x, y, 0);

    public void SetDepth(int depth) => _renderer.Order = depth;

    public void EnableCollider(bool enable) => _collider.Enabled = enable;
}
