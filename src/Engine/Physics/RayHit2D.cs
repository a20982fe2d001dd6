/*
 * Carries what a ray met; Physics2D.Raycast normalises the direction, so Distance is in world
 * units.
 */
namespace TarnWick.Engine.Physics;

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
