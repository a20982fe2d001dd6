namespace TarnWick.Engine.Physics;

/// <summary>For a component beside a <see cref="BoxCollider3D"/>.</summary>
public interface ICollisionListener3D
{
    void OnCollisionEnter(Collision3D collision);

    void OnCollisionExit(Collision3D collision);
}
