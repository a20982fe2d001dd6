namespace TarnWick.Engine.Physics;

/// <summary>Stays round under an uneven scale, of which the larger axis counts.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [field: Serialized] public float Radius { get; set; } = 0.5f;

    internal override Vector2 Extents => new(Radius);
}
