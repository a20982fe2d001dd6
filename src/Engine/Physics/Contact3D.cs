namespace TarnWick.Engine.Physics;

/// <param name="Point">In the world.</param>
/// <param name="Normal">From the other surface towards the listener.</param>
public readonly record struct Contact3D(Vector3 Point, Vector3 Normal);
