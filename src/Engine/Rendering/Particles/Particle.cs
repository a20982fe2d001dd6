namespace TarnWick.Engine.Rendering;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Age;
    public float Lifetime;

    /// <summary>Its own pick among the system's colours, to be tinted by the start colour.</summary>
    public Color Color;
}
