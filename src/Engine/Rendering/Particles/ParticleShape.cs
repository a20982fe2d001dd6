namespace TarnWick.Engine.Rendering;

public enum ParticleShape
{
    Square,
    Circle,

    /// <summary>A disc that fades towards its rim.</summary>
    Glow,
}
