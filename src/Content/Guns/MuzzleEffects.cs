/*
 * Builds the particle systems that a gun gives off as it fires: star, flame, light, smoke and
 * spent casings. The row's Flash scales the first four, and its wind-up and burst times set how
 * long the light lasts and when the smoke starts. Casings take nothing from a row, so two shared
 * systems are made on first use and kept.
 */
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

/// <summary>What leaves a gun beside the bullet.</summary>
internal static class MuzzleEffects
{
    private static readonly Curve Flicker = Curve.Linear((0, 0.85f), (0.3f, 1), (1, 0.35f));

    public static ParticleSystem Casing => field ??= Ejected("Casing", Color.Hex(0xFFE08A), width: 0.16f);

    public static ParticleSystem Cartridge => field ??= Ejected("Cartridge", Color.Hex(0xFF5A5A), width: 0.22f);

    public static ParticleSystem Star(GunRow row) => Fx.Pooled("Muzzle star", new()
    {
        Bursts = [new(1)],
        Sprite = Art.Get("Shots/Star"),
        Size = 0.8f * row.Flash,
        SizeOverLife = Flicker,
        Rotation = (0, 360),
        Lifetime = 0.045f,
        StartColor = Color.Lerp(row.Color, Color.White, 0.6f),
    });

    /// <summary>
    /// Lays a white core inside a flame of the gun's colour, and adds sparks. Tongue varies widths
    /// by a tenth either way, yet the core stays the narrower: at most 0.66 of the width, against
    /// at least 0.9.
    /// </summary>
    public static ParticleSystem Flame(GunRow row)
    {
        Sprite flame = Art.Get(row.IsShotgun || row.IsOrdnance ? "Shots/WideFlame" : "Shots/Flame");
        float width = flame.Bounds.Width * row.Flash;
        // Shotguns are tested first, so their bullet count does not matter here.
        int sparks = row.IsShotgun ? 9 : row.Bullets == 1 ? 5 : 2;
        return Fx.Pooled(
            "Muzzle flame",
            Tongue(flame, width, row.Color),
            Tongue(flame, width * 0.6f, Color.White),
            Fx.Sparks(row.Color, sparks, Emitter.Cone(row.IsShotgun ? 60 : 36), speed: 20 * row.Flash, lifetime: 0.2f));
    }

    /// <summary>It swells through the wind-up, and dies away with the last bullet.</summary>
    public static ParticleSystem Light(GunRow row)
    {
        // Firing is the share of the lifetime at which the light peaks. A wind-up of 0.3 with no
        // burst gives 0.31 / 0.46, about 0.67. The added 0.01 keeps it above zero without a
        // wind-up, so the curve's keys stay in ascending order, and the larger 0.16 keeps it below
        // one.
        float lifetime = row.WindUp + row.BurstDuration + 0.16f, firing = (row.WindUp + 0.01f) / lifetime;
        return Fx.Pooled("Muzzle light", new()
        {
            Bursts = [new(1)],
            Shape = ParticleShape.Glow,
            IsAdditive = true,
            Size = 2 + 2 * row.Flash,
            SizeOverLife = Curve.Linear((0, 0.1f), (firing * 0.9f, 0.4f), (firing, 1)),
            Lifetime = lifetime,
            StartColor = row.Color.WithAlpha(0.5f),
            ColorOverLife = new((firing, Color.White), (1, Color.White.WithAlpha(0))),
        });
    }

    /// <summary>
    /// The burst waits until 0.04 seconds after the last bullet. A Flash of 1 gives five puffs; the
    /// fraction is cut off, so 0.5 gives three.
    /// </summary>
    public static ParticleSystem Smoke(GunRow row) => Fx.Pooled("Muzzle smoke", new()
    {
        Bursts = [new(2 + (int)(3 * row.Flash), row.WindUp + row.BurstDuration + 0.04f)],
        Aim = Vector3.UnitZ,
        Emitter = Emitter.Cone(40, radius: 0.3f),
        Shape = ParticleShape.Circle,
        Speed = (1, 6 * row.Flash + 1),
        Drag = 5,
        Gravity = -3,
        Size = (0.22f * row.Flash, 0.45f * row.Flash),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1), (1, 1.2f)),
        Lifetime = (0.35f, 0.65f),
        StartColor = Fx.Smoke.WithAlpha(0.45f),
        ColorOverLife = Fx.Fade,
    });

    private static ParticleSystem Tongue(Sprite sprite, float width, Color color) => new()
    {
        Bursts = [new(1)],
        Emitter = Emitter.Cone(0),
        Sprite = sprite,
        Size = (width * 0.9f, width * 1.1f),
        SizeOverLife = Flicker,
        Lifetime = 0.06f,
        StartColor = color,
    };

    /// <summary>
    /// Shrinking is confined to the last fifth of the lifetime, about 0.13 of 0.66 seconds.
    /// </summary>
    private static ParticleSystem Ejected(string name, Color color, float width) => Fx.Pooled(name, new()
    {
        Bursts = [new(1)],
        Aim = Vector3.UnitZ,
        Emitter = Emitter.Cone(36),
        Sprite = Art.Get("Shots/Casing"),
        Size = width,
        SizeOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        Speed = (8.5f, 10.5f),
        Gravity = 28,
        Rotation = 90,
        Spin = (500, 1000),
        Lifetime = 0.66f,
        StartColor = color,
    });
}
