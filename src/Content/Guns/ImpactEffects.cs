/*
 * Builds the particle systems for a hit on a character, and the template of a stair chip.
 * OnCharacter chooses the systems by damage type, with the row supplying colours and the bullet
 * count. Burst sizes go through Share, so they fall as a shot carries more bullets. The chip
 * depends on no row, so it is built on first use and then kept.
 */
using Game;
using ObjectPooling;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

/// <summary>The particles of a hit. A shot of many bullets shares them out, so that it does not bury its target.</summary>
internal static class ImpactEffects
{
    /// <summary>A piece knocked out of the stairs.</summary>
    public static PhysicParticle Chip => field ??= BuildChip();

    /// <summary>
    /// Sparks come with every hit; a damage type without a case of its own gets them alone.
    /// </summary>
    public static ParticleSystem[] OnCharacter(GunRow row) => row.DamageType switch
    {
        Damage.DamageType.Burning => [Sparks(row), Flames(row)],
        Damage.DamageType.Dissolve => [Sparks(row), Motes(row)],
        _ => [Sparks(row)],
    };

    public static ParticleSystem Sparks(GunRow row) =>
        Fx.Pooled("Impact sparks", Fx.Sparks(row.Color, Share(10, row), Emitter.Circle(), speed: 16, lifetime: 0.26f));

    private static ParticleSystem Flames(GunRow row) => Fx.Pooled("Impact flames", new()
    {
        Bursts = [new(Share(12, row)), new(Share(8, row), 0.1f)],
        Emitter = Emitter.Circle(0.55f),
        Shape = ParticleShape.Circle,
        Speed = (0.5f, 3),
        Drag = 3,
        Gravity = -12,
        Size = (0.3f, 0.65f),
        SizeOverLife = Fx.Shrink,
        Lifetime = (0.3f, 0.6f),
        ColorOverLife = new(
            (0, Color.Hex(0xFFF2A8)), (0.3f, Color.Hex(0xF4913A)), (0.65f, Color.Hex(0xF02A50)), (1, Color.Hex(0x4A4660))),
    });

    /// <summary>A cloud of the size of a character, whose body vanishes in it.</summary>
    private static ParticleSystem Motes(GunRow row) => Fx.Pooled("Impact motes", new()
    {
        Bursts = [new(Share(48, row))],
        Emitter = Emitter.Box(1.3f, 1.7f, degrees: 150),
        Speed = (0.4f, 3.5f),
        Drag = 2.5f,
        Gravity = -4,
        Size = (0.12f, 0.32f),
        SizeOverLife = Fx.Shrink,
        Spin = (-200, 200),
        Lifetime = (0.45f, 0.95f),
        Colors = [row.Color, row.Color, Color.White],
    });

    /// <summary>
    /// Returns the PhysicParticle component rather than the object that carries it.
    /// </summary>
    private static PhysicParticle BuildChip()
    {
        GameObject chip = GameObject.Template("Chip");
        chip.Add<PoolableGameObject>();
        chip.Add(new SpriteRenderer { Sprite = Sprite.White, Order = SortingOrder.Debris });
        chip.Add(new Body2D { GravityScale = 2.5f });
        chip.Add(new BoxCollider2D { Bounciness = 0.3f });
        return chip.Add(new PhysicParticle { _sizeRange = new(0.14f, 0.3f), _projectionForceRange = new(250, 480) });
    }

    /// <summary>
    /// Divides by the root of the bullets, so a bigger shot still shows more in total: 10 sparks
    /// for one bullet, but 4 each for nine, 36 together. Rounding up leaves at least one particle
    /// per bullet. Bullets must be above zero.
    /// </summary>
    private static int Share(int count, GunRow row) => (int)MathF.Ceiling(count / MathF.Sqrt(row.Bullets));
}
