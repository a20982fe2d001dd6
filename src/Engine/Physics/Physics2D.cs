using TarnWick.Engine.Physics.Simulation;

namespace TarnWick.Engine.Physics;

public static class Physics2D
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The nearest collider on the way, as the scene stands now. One that the ray starts inside is not hit.</summary>
    public static RayHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        World2D.FollowScene();
        direction = direction.Normalized();

        RayHit2D? nearest = null;
        foreach (Collider2D collider in World2D.Colliders)
        {
            if (layers.Has(collider.GameObject.Layer))
                nearest = collider.Simulated.Raycast(origin, direction, nearest?.Distance ?? distance) ?? nearest;
        }

        return nearest;
    }
}
