/*
 * Holds the colours, curves and particle builders that the gun effects have in common. Sparks
 * makes a single system, which can be used alone, as in Explosions, or handed to Pooled to become
 * part of a template.
 */
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

/// <summary>What the effects of shooting share.</summary>
internal static class Fx
{
    public static readonly Color Smoke = Color.Hex(0xC9CFE0);
    /// <summary>
    /// Keeps 85% of the size until half way, then falls quickly to nothing.
    /// </summary>
    public static readonly Curve Shrink = Curve.Linear((0, 1), (0.5f, 0.85f), (1, 0));
    public static readonly Gradient Fade = new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>A pooled template of systems that play together, later ones in front.</summary>
    public static ParticleSystem Pooled(string name, ParticleSystem main, params ParticleSystem[] others)
    {
        // The main system sits on the root itself, so returning it gives the caller the whole
        // template. Two others become Layer 1 and Layer 2, drawn one and two steps above it.
        GameObject root = GameObject.Template(name);
        root.Add<ObjectPooling.PoolableParticleSystem>();
        root.Add(main).Order = SortingOrder.Effects;
        foreach ((int index, ParticleSystem other) in others.Index())
            root.AddChild($"Layer {index + 1}").Add(other).Order = SortingOrder.Effects + index + 1;
        return main;
    }

    /// <summary>Streaks that fly out fast and stop short.</summary>
    public static ParticleSystem Sparks(Color color, int count, Emitter emitter, float speed, float lifetime) => new()
    {
        Bursts = [new(count)],
        Emitter = emitter,
        Speed = (speed / 2, speed),
        Drag = 7,
        Lifetime = (lifetime / 2, lifetime),
        Size = (0.06f, 0.11f),
        SizeOverLife = Shrink,
        Stretch = 0.025f,
        Colors = [color, color, Color.White],
    };
}
