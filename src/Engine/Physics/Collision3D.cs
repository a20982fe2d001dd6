namespace TarnWick.Engine.Physics;

/// <param name="Collider">The collider touched.</param>
/// <param name="Contacts">None when the collision ends.</param>
public readonly record struct Collision3D(BoxCollider3D Collider, IReadOnlyList<Contact3D> Contacts);
