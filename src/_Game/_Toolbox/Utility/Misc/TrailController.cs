/*
 * Gives other code read access to a serialized trail renderer.
 */
using TarnWick.Engine.Rendering;

public sealed class TrailController : Component
{
    [Serialized] internal TrailRenderer _trail = null!;

    public TrailRenderer Trail => _trail;
}
