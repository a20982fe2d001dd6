namespace TarnWick.Engine.Rendering;

/// <summary>Hears of the end of its object's particle system. See <see cref="ParticleStopAction.Notify"/>.</summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
