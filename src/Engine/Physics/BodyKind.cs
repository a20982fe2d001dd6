namespace TarnWick.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and its transform.</summary>
    Kinematic,

    Static,
}
