using TarnWick.Engine.Rendering;

namespace VozerezUvaza;

public static class ParticleSystemExtensions
{
    /// <summary>Despite the name, the effect goes back to its pool.</summary>
    public static void PlayAndDestroy(this ParticleSystem fx, float delay)
    {
        fx.Play();
        fx.ReleaseWithDelay(delay);
    }
}
