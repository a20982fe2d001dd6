using TarnWick.Engine.Rendering;

namespace ObjectPooling;

/// <summary>A pooled effect that goes back by itself, when its object's particle system is set to report its end.</summary>
public sealed class PoolableParticleSystem : PoolableGameObject, IParticleStopListener
{
    public void OnParticlesStopped() => Release();
}
