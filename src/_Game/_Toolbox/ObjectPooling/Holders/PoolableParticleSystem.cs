using TarnWick.Engine.Rendering;

/// <summary>Holds a pooled effect. Not the component <see cref="ObjectPooling.PoolableParticleSystem"/>.</summary>
public sealed class PoolableParticleSystem : PoolableObject<ParticleSystem>;
