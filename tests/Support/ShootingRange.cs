/*
 * Sets up just enough of the game to fire real guns under test. The constructor loads the profile,
 * layers and sound, then clones a player and equips the gun; a test adds dummies or steps, calls
 * Fire, and reads each dummy's Hits. Fire drives the host's frames itself until the gun reports.
 */
using Game.Combat;
using TarnWick.Content;
using TarnWick.Content.Guns;
using TarnWick.Engine.Physics;

namespace Tests;

/// <summary>The real guns in a player's hand at the origin, with dummies of a character's size to shoot at.</summary>
public sealed class ShootingRange
{
    public static readonly Vector2 HandPosition = new(0, 0.8f);

    private readonly HeadlessHost _host;

    /// <param name="facing">1 for right, -1 for left.</param>
    public ShootingRange(HeadlessHost host, GunType gun = GunType.Silencer, int facing = 1)
    {
        _host = host;
        TestProfile.Load();
        GameLayers.SetUp();
        TestServices.StartSound();

        Player = GunHolder.AddToPlayer(GameObject.Template("Player"), HandPosition).Clone();
        Face(Player, facing);
        Equip(gun);
    }

    public GunEquipment Player { get; }

    public Gun Gun => Player.Gun!;

    /// <summary>
    /// Turns the character half round for left. Zero counts as left too.
    /// </summary>
    public static void Face(Component character, int facing) =>
        character.Transform.Rotation = Rotations.Euler(0, facing > 0 ? 0 : 180, 0);

    public static Dummy AddDummy(Vector2 feet, float scale = 1, int layer = GameLayers.Enemies)
    {
        var body = new GameObject("Dummy") { Layer = layer };
        (body.Transform.Position, body.Transform.LocalScale) = (feet.ToVector3(), new(scale));
        body.Add(new Body2D { Kind = BodyKind.Kinematic });
        // The body's box spans 0 to 1.04 above the feet, and the head's, 0.936 high around 1.508,
        // spans 1.04 to 1.976, so they meet without overlapping. The scale multiplies both.
        body.Add(new BoxCollider2D { Size = new(1.04f), Offset = new(0, 0.52f) });
        GameObject head = body.AddChild("Head");
        head.Add(new BoxCollider2D { Size = new(1.28f, 0.936f), Offset = new(0, 1.508f) });
        head.Add<HeadTag>();
        return body.Add<Dummy>();
    }

    public static GameObject AddStep(Vector2 centre, Vector2 size)
    {
        var step = new GameObject("Step") { Layer = GameLayers.EvenSteps };
        // The step's object stays unmoved and the collider's offset places it, so centre is in
        // world units.
        step.Add(new BoxCollider2D { Offset = centre, Size = size });
        return step;
    }

    public static List<T> InScene<T>()
        where T : class =>
        [.. Scenes.Active.Roots.ToArray().Where(root => root.ActiveSelf).SelectMany(root => root.GetComponentsInChildren<T>())];

    public void Equip(GunType gun) => Player.Equip(GunCatalogue.Database.Get(gun).Prefab);

    public void Aim(float degrees) => Player.SetGunDirection(Player.Require<GunTapTimingGame>().GetDirectionFromAngle(degrees));

    /// <summary>Waits until every bullet has reported, and tells whether any hit.</summary>
    public bool Fire(float degrees)
    {
        bool? result = null;
        Aim(degrees);
        // Subscribed before the shot, so that a report made during Shoot itself is not missed.
        Gun.ShootResultSpecialBoss += Note;
        Gun.Shoot(onHit: null);
        _host.RunUntil(() => result.HasValue, limit: 3);
        // Taken off again so that a later shot does not reach this call's result.
        Gun.ShootResultSpecialBoss -= Note;
        return result!.Value;

        void Note(bool hit) => result = hit;
    }

    public sealed class Dummy : Component, IHaveHp
    {
        /// <summary>
        /// Property initializers run before this body, so Hp and Hits both exist here.
        /// </summary>
        public Dummy() => Hp.Damaged += Hits.Add;

        /// <summary>
        /// A million points, so that ordinary shots do not use the pool up.
        /// </summary>
        public StatPoolValue Hp { get; } = new(1e6f);

        public List<Damage> Hits { get; } = [];
    }
}
