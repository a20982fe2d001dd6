namespace TarnWick.Engine.Rendering;

/// <summary>How a <see cref="VirtualCamera"/> keeps up with what it follows.</summary>
public sealed class FollowRig : Component
{
    [field: Serialized] public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>The seconds in which 99 % of a gap is closed. With 0 there is no lag.</summary>
    [field: Serialized] public float Damping { get; set; }

    internal Vector3 Approach(Vector3 position, Vector3 goal, float seconds) =>
        Damping > 0 ? Vector3.Lerp(goal, position, MathF.Pow(0.01f, seconds / Damping)) : goal;
}
