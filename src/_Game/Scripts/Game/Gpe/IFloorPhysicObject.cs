using TarnWick.Engine.Physics;

namespace Game;

/// <summary>Debris that lies on the steps of one floor.</summary>
public interface IFloorPhysicObject
{
    Body2D Rigidbody { get; }

    void SetStatic(bool isStatic);

    void SetLayer(int layer);
}
