/*
 * Binds the generic pooled holder to LineRenderer, adding no behaviour.
 */
using TarnWick.Engine.Rendering;

public sealed class PoolableLinerendererSystem : PoolableObject<LineRenderer>;
