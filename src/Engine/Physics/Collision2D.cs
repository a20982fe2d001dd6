namespace TarnWick.Engine.Physics;

/// <param name="Collider">The collider touched.</param>
/// <param name="Body">Its body, if it has one.</param>
/// <param name="Point">In the world.</param>
/// <param name="Normal">From the other surface towards the listener.</param>
public readonly record struct Collision2D(Collider2D Collider, Body2D? Body, Vector2 Point, Vector2 Normal);
