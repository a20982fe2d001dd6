/*
 * Binds the generic pooled holder to TrailRenderer, adding no behaviour.
 */
using TarnWick.Engine.Rendering;

public sealed class PoolableTrailrendererSystem : PoolableObject<TrailRenderer>;
