/*
 * Turns a gun design into the template that GunCatalogue hands out, for the player, enemies and
 * bosses alike. Build puts the firing parts on the root and the picture on a pivot below it, so
 * that recoil can move the drawing without moving the true muzzle. Tuning translates the table row
 * into the values that the dispatcher passes on, Feedbacks gathers the muzzle effects, and AddBody
 * adds the physics. A motor, a firing sprite and a beam are added only if the design has them.
 */
using Game;
using Game.Combat;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

internal static class GunTemplate
{
    /// <summary>The pause after a kill, before the player moves on.</summary>
    private const float Beat = 0.12f;

    /// <summary>
    /// Added to the length of the burst: three bullets 0.1 seconds apart with a blast give 0.2 +
    /// 0.3 = 0.5 seconds.
    /// </summary>
    private const float BeatAfterBlast = 0.3f;

    public static Gun Build(GunType type, GunDesign design)
    {
        GunRow row = design.Row;
        GameObject root = GameObject.Template(design.Name);
        // Only a design from ForEnemy is hostile, so the player's gun and a boss's gun of the same
        // type differ in layer.
        root.Layer = design.IsHostile ? GameLayers.Enemies : GameLayers.Player;

        // The barrel lies on the hand's axis, so that a bullet flies exactly along the aim line.
        root.Add<ObjectLocalPositioner>()._savedLocalTransform.pos = new(0, -row.Muzzle.Y, 0);

        GameObject pivot = root.AddChild("Pivot");
        var picture = pivot.Add(new SpriteRenderer { Sprite = design.Sprite, Order = SortingOrder.Gun });

        // Beside the pivot, not under it: the recoil must not spoil the aim.
        Gun gun = root.Add(new Gun
        {
            _cannonOutput = Point(root, "Muzzle", row.Muzzle),
            _bulletPrefab = BulletTemplate.Build(design),
            _isShotGun = row.IsShotgun,
            _delayBeforeShoot = row.WindUp,
            _minTimeAfterSuccessfulShot = row.BurstDuration + (row.Blast is null ? Beat : BeatAfterBlast),
            _prewarmCount = row.Bullets,
        });
        root.Add(new GunId { _type = type });
        root.Add<Game.Combat.GunInfo>();
        root.Add<GunRotation>();
        root.Add(Feedbacks(pivot, row));
        // Dispatched while the template is built, once the gun and its feedbacks are on the root.
        root.Add(new GunSettingsDispatcher { _info = Tuning(design) }).Dispatch();
        // Tuning does not carry the damage type, so it is set on the gun directly.
        gun._damage.Type = row.DamageType;

        AddBody(root, design.Sprite.Bounds);
        if (design.Motor is var (spin, run))
            root.Add(new Minigun { _spinSound = spin, _fireSound = run });
        if (design.FiringSprite is { } firing)
        {
            // Covers the wind-up, the whole burst and a little more: with no wind-up and three
            // bullets 0.1 seconds apart, 0.2 + 0.35 = 0.55 seconds.
            float shown = row.WindUp + row.BurstDuration + 0.35f;
            root.Add(new SwitchSkinOnGunFire { _spriteRenderer = picture, _fireSprite = firing, _resetDelay = shown });
        }

        if (row.Beam is { } style)
        {
            // The gun keeps its bullet template, which has no picture here. A piercing beam gets
            // no sparks, as it is drawn on through what it meets.
            root.Add(new RaycastGun
            {
                _effect = Beams.AddTo(root, style, row),
                _pierce = row.Pierces,
                _invertScale = style == BeamStyle.Lightning,
                _delay = 0,
                _impactFx = row.Pierces ? [] : [ImpactEffects.Sparks(row)],
            });
        }

        return gun;
    }

    /// <summary>
    /// A spread of 8 gives a Spread of 4 to 8 and a SafeSpread of 0 to 0.4, plus a BaseSpread of 1
    /// for a shotgun and 0 for other guns. Ordnance is tinted white, which leaves its drawing's
    /// colours as they are.
    /// </summary>
    private static GunSettingsDispatcher.GunAdapterInfo Tuning(GunDesign design)
    {
        GunRow row = design.Row;
        return new()
        {
            Damage = row.Damage,
            BulletCount = row.Bullets,
            BulletDelay = row.Interval,
            BulletPower = row.Speed / Gun.BASE_POWER,
            BulletSize = new(row.BulletSize),
            BulletColor = row.IsOrdnance ? Color.White : row.Color,
            BaseSpread = row.IsShotgun ? row.Spread / 8 : 0,
            Spread = new(row.Spread / 2, row.Spread),
            SafeSpread = new(0, row.Spread / 20),
            RecoilY = row.Recoil.X,
            RecoilAngle = row.Recoil.Y,
            AimLineLength = row.AimLine + 1,
            MaxRotationSpeed = row.Swing,
            ShootSound = design.Sound,
        };
    }

    /// <summary>
    /// A Flash of 0 leaves out star, light, flame and smoke together; a beam leaves out the smoke
    /// and turns _playMuzzle off. Without a Shell the point falls on the pivot's origin, but no
    /// case effect uses it.
    /// </summary>
    private static GunFeedbacks Feedbacks(GameObject pivot, GunRow row)
    {
        // Under the pivot, unlike the gun's own Muzzle point, so the flash follows the drawing as
        // it recoils.
        Transform muzzle = Point(pivot, "Flash", row.Muzzle);
        bool flashes = row.Flash > 0;
        return new()
        {
            _pivot = pivot.Transform,
            _muzzlePosition = muzzle,
            _finalMuzzlePosition = muzzle,
            _shellPosition = Point(pivot, "Shell", row.Shell ?? default),
            _playMuzzle = row.Beam is null,
            _muzzleFx = flashes ? MuzzleEffects.Star(row) : null,
            _muzzleLightFx = flashes ? MuzzleEffects.Light(row) : null,
            _finalMuzzleFx = flashes ? MuzzleEffects.Flame(row) : null,
            _smokeFx = flashes && row.Beam is null ? MuzzleEffects.Smoke(row) : null,
            _bulletCaseFx = row.Shell is null ? null : row.IsShotgun ? MuzzleEffects.Cartridge : MuzzleEffects.Casing,
        };
    }

    /// <summary>
    /// The body starts unsimulated, so physics does not pull a held gun out of the hand. The box is
    /// 90% of the sprite's width and 60% of its height, centred on it.
    /// </summary>
    private static void AddBody(GameObject root, Rect outline)
    {
        root.Add(new Body2D { IsSimulated = false, AngularDrag = 1 });
        root.Add(new BoxCollider2D { Offset = outline.Center, Size = outline.Size * new Vector2(0.9f, 0.6f), Bounciness = 0.3f });
        root.Add(new PhysicGun { _projectionForceRange = new(150, 260), _projectionTorqueRange = new(25, 50) });
    }

    /// <summary>
    /// The position is local to the parent, so the same muzzle offset works under the root and
    /// under the pivot.
    /// </summary>
    private static Transform Point(GameObject parent, string name, Vector2 position)
    {
        Transform point = parent.AddChild(name).Transform;
        point.LocalPosition = position.ToVector3();
        return point;
    }
}
