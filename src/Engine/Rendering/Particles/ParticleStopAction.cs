namespace TarnWick.Engine.Rendering;

/// <summary>What happens once a system and the systems below it have run out of particles.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>Tells each <see cref="IParticleStopListener"/> on the system's object.</summary>
    Notify,
}
