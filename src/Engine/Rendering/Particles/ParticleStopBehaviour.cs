namespace TarnWick.Engine.Rendering;

public enum ParticleStopBehaviour
{
    /// <summary>The particles in flight live out their time.</summary>
    StopEmitting,
    StopAndClear,
}
