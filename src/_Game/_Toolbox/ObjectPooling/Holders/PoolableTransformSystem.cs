/// <summary>
/// Binds the generic pooled holder to Transform, adding no behaviour.
/// </summary>
public sealed class PoolableTransformSystem : PoolableObject<Transform>;
