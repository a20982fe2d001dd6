/*
 * Builds the pooled bullet template for one gun design, which GunTemplate then hands to the gun.
 * The root carries the body, the collider, the trail, the feedbacks and the impact effect, while
 * the sprites hang on a child that can be scaled on its own. The row decides the variant: a lob
 * gets a BalisticBullet and a wider collider, fire ordnance a smoke trail, and other drawn bullets
 * a tracer and a white core. A beam gun's bullet has no sprite, and so no trail either.
 */
using Game;
using Game.Combat;
using ObjectPooling;
using PlovexTools.CameraManager.Scripts;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

internal static class BulletTemplate
{
    private const float Radius = 0.06f;

    /// <summary>A lob comes down steeply just in front of its mark, and must still brush it.</summary>
    private const float LobRadius = 0.45f;

    /// <summary>
    /// The sounds are numbered from 1, so headshot-1 up to headshot-7 must exist.
    /// </summary>
    private const int HeadshotSoundCount = 7;

    /// <summary>
    /// A tracer narrows to a tenth towards its tail; smoke swells to full width 40% of the way
    /// along, then thins.
    /// </summary>
    private static readonly Curve Taper = Curve.Linear((0, 1), (1, 0.1f));
    private static readonly Curve Billow = Curve.Smooth((0, 0.5f), (0.4f, 1), (1, 0.6f));

    public static Bullet Build(GunDesign design)
    {
        GunRow row = design.Row;
        GameObject root = GameObject.Template($"{design.Name} bullet");
        root.Add<PoolableGameObject>();
        // Gravity is 0 unless the bullet is lobbed. Collision is continuous because so small and
        // fast a body could otherwise pass a thin collider between two physics steps.
        root.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = row.LobGravity, IsContinuous = true });

        GameObject picture = root.AddChild("Picture");
        Bullet bullet = root.Add(row.IsLobbed ? new BalisticBullet { _torque = 45 } : new Bullet());
        bullet._collider = root.Add(new CircleCollider2D { Radius = row.IsLobbed ? LobRadius : Radius });
        bullet._scaler = picture.Transform;
        // The sprite is null just when the row has a beam, which is then the only thing drawn.
        if (design.BulletSprite is { } sprite)
        {
            bullet._spriteRnd = [picture.Add(new SpriteRenderer { Sprite = sprite, Order = SortingOrder.Bullet })];
            root.Add(new BulletTrail { _bullet = bullet, _trail = root.Add(row.IsOrdnance ? SmokeTrail(row) : Tracer(row)) });
            // Ordnance keeps its own colours, so it gets no core.
            if (!row.IsOrdnance)
                AddWhiteCore(picture, sprite);
        }

        root.Add(Feedbacks(design));
        root.Add(Effect(row))._impactFx = ImpactEffects.OnCharacter(row);
        return bullet;
    }

    /// <summary>
    /// The same sprite at 60% and one step in front, so that the bullet's own shape shows as a rim
    /// around it.
    /// </summary>
    private static void AddWhiteCore(GameObject picture, Sprite sprite)
    {
        GameObject core = picture.AddChild("Core");
        core.Transform.LocalScale = new(0.6f);
        core.Add(new SpriteRenderer { Sprite = sprite, Order = SortingOrder.Bullet + 1 });
    }

    /// <summary>
    /// A lone bullet leaves a longer, wider streak than one of several, whose trails would crowd
    /// each other.
    /// </summary>
    private static TrailRenderer Tracer(GunRow row) => new()
    {
        Lifetime = row.Bullets == 1 ? 0.085f : 0.04f,
        Width = (row.Bullets == 1 ? 0.13f : 0.09f) * row.BulletSize,
        WidthOverLength = Taper,
        ColorOverLength = new((0, Color.Lerp(row.Color, Color.White, 0.5f)), (0.3f, row.Color), (1, row.Color.WithAlpha(0))),
        Order = SortingOrder.Bullet - 1,
    };

    private static TrailRenderer SmokeTrail(GunRow row) => new()
    {
        Lifetime = row.IsLobbed ? 0.22f : 0.16f,
        Width = (row.IsLobbed ? 0.16f : 0.3f) * row.BulletSize,
        WidthOverLength = Billow,
        ColorOverLength = new(
            (0, Color.White), (0.12f, row.Color), (0.35f, Fx.Smoke.WithAlpha(0.6f)), (1, Fx.Smoke.WithAlpha(0))),
        Order = SortingOrder.Bullet - 1,
    };

    /// <summary>
    /// With a recoil X of 0.4 and no blast, a single bullet has a force of 0.2 + 0.2 = 0.4; each of
    /// four has half that, 0.2.
    /// </summary>
    private static BulletImpactFeedbacks Feedbacks(GunDesign design)
    {
        GunRow row = design.Row;
        // From three bullets up, each throws fewer chips and sounds like a pellet. A blast
        // overrides the chip count but not the sound.
        bool isOneOfMany = row.Bullets > 2;

        // The shakes of a shot's bullets add up.
        float force = (0.2f + 0.5f * row.Recoil.X + (row.Blast is null ? 0 : 0.3f * row.BlastSize)) / MathF.Sqrt(row.Bullets);
        return new()
        {
            _particlePrefab = ImpactEffects.Chip,
            _countRange = row.Blast is not null ? new(8, 13) : isOneOfMany ? new(1, 3) : new(3, 8),
            _camShake = Jolt(force, duration: 0.32f),
            _failCamShake = Jolt(force * 0.55f, duration: 0.22f),
            _impactSound = Sounds.Get(isOneOfMany ? "pellet-impact" : "wall-impact"),

            // The rising series is the player's reward, not an enemy's.
            _headshotSounds = [.. Enumerable.Range(1, HeadshotSoundCount)
                .Select(n => Sounds.Get(design.IsHostile ? "body-hit" : $"headshot-{n}"))],
        };
    }

    private static Shake Jolt(float reach, float duration) => Shake.Create(
        Shake.SmoothTypes.EaseOut, Shake.NoiseTypes.Perlin, new(reach, reach, 0), Vector3.Zero, speed: 22, duration);

    /// <summary>
    /// A fireball's size is set here through the scale range, but an orb's is built into its
    /// template. No blast gives the plain effect.
    /// </summary>
    private static BulletEffect Effect(GunRow row) => row.Blast switch
    {
        BlastKind.Fire => new Explosionffect
        {
            _animPrefab = Explosions.Fireball(row.Color),
            _randomAnimation = true,
            _randomRotation = true,
            _scaleRange = new Vector2(0.9f, 1.1f) * row.BlastSize,
            _explosionSound = Sounds.Get(row.BlastSize < 1 ? "small-explosion" : "explosion"),
        },
        BlastKind.Orb => new BfgEffect { _animPrefab = Explosions.OrbBurst(row.Color, row.BlastSize) },
        _ => new BulletEffect(),
    };
}
