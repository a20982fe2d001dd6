/*
 * Hands the base class half of Size: (2, 1) gives (1, 0.5).
 */
namespace TarnWick.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    [field: Serialized] public Vector2 Size { get; set; } = Vector2.One;

    internal override Vector2 Extents => Size / 2;
}
