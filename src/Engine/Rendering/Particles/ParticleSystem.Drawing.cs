/*
 * Draws the particles in flight one by one, in list order. Draw serves the cameras and steps aside
 * when a canvas has the system; DrawParticles does the work, with a tint from its caller. Each
 * particle's pose comes from its state and the curves over its life, then passes through
 * ParticlesToWorld. The painter's matrix and blending are shared, so both are put back after the
 * loop.
 */
namespace TarnWick.Engine.Rendering;

public sealed partial class ParticleSystem
{
    private static readonly Rect UnitSquare = Rect.Around(Vector2.Zero, Vector2.One);

    private static readonly Sprite Glow = Sprite.FromSvg(nameof(Glow), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <radialGradient id="fade">
            <stop stop-color="#fff"/>
            <stop offset=".45" stop-color="#fff" stop-opacity=".35"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle r="50" fill="url(#fade)"/>
        </svg>
        """);

    /// <summary>A canvas draws it, so cameras do not.</summary>
    internal bool IsOnCanvas { get; set; }

    /// <summary>
    /// Particles left in the world took on the emitter's frame when emitted, so applying it again
    /// would misplace them.
    /// </summary>
    internal Matrix3x2 ParticlesToWorld => IsLocal ? EmitterToWorld : Matrix3x2.Identity;

    internal override void Draw(Painter painter)
    {
        if (Count > 0 && !IsOnCanvas)
            DrawParticles(painter, Color.White);
    }

    internal void DrawParticles(Painter painter, Color tint)
    {
        Matrix3x2 own = painter.Matrix, toWorld = ParticlesToWorld;
        Sprite? sprite = Sprite ?? (Shape == ParticleShape.Glow ? Glow : null);
        Rect outline = sprite?.Bounds ?? UnitSquare;

        painter.IsAdditive = IsAdditive;
        foreach (ref readonly Particle particle in Particles)
        {
            float life = Maths.InverseLerp(0, particle.Lifetime, particle.Age);
            float size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            Color color = particle.Color * tint * (ColorOverLife?.Evaluate(life) ?? Color.White);
            if (size <= 0 || color.A <= 0)
                continue;

            // At size 1, speed 5 and stretch 0.1 the length is 1 + 0.5 = 1.5, while the thickness
            // stays 1.
            float length = size + Stretch * particle.Velocity.Length();
            float turn = Stretch > 0
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : particle.Degrees * Maths.DegreesToRadians;
            // Both axes are divided by the width, so a sprite 2 wide and 4 high at size 1 comes
            // out 1 by 2.
            Matrix3x2 pose = Matrix3x2.CreateScale(new Vector2(length, size) / outline.Width) * Matrix3x2.CreateRotation(turn);
            painter.Matrix = (pose with { Translation = particle.Position }) * toWorld;

            if (sprite is null && Shape == ParticleShape.Circle)
                painter.FillOval(outline, color);
            else
                painter.DrawSprite(sprite, outline, color);
        }

        painter.IsAdditive = false;
        painter.Matrix = own;
    }
}
