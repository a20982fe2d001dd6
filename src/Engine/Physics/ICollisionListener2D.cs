namespace TarnWick.Engine.Physics;

/// <summary>For a component beside a collider or its body. Called after the step, so it may change anything.</summary>
public interface ICollisionListener2D
{
    void OnCollisionEnter(Collision2D collision);
}
