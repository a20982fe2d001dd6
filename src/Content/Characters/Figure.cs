using Game;
using Game.Combat;
using Game.Movement;
using TarnWick.Content.Guns;
using TarnWick.Engine.Physics;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Characters;

/// <summary>What all characters share: a root at the feet, a pivot that somersaults, and one that turns round.</summary>
internal sealed class Figure
{
    private readonly float _scale;

    /// <param name="scale">The size of the skin that it will wear, 1 being the player's.</param>
    public Figure(string name, int layer, float scale = 1)
    {
        _scale = scale;
        Root = GameObject.Template(name);
        Root.Layer = layer;
        Root.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 2.8f });
        GameObject pivot = Root.AddChild("Somersault");
        Root.Add(new Flip { _pivot = pivot.Transform, _pivotOffset = new(0, scale) });
        Facing = pivot.AddChild("Facing");
    }

    public GameObject Root { get; }

    public GameObject Facing { get; }

    /// <summary>At the front of the belly: the gun does not hide the face, and a pistol shows against the stairs.</summary>
    public static Vector2 HandPosition => new(0.5f, 0.72f);

    /// <summary>Behind the skin, which must be dressed already.</summary>
    public static void AddShade(CharacterSkin skin)
    {
        GameObject shade = skin.GameObject.AddChild("Shade");
        skin.GameObject.Add(new CharacterShade
        {
            _skin = skin,
            _renderer = shade.Add(new SpriteRenderer
            {
                Sprite = Art.Get("Characters/Shade"),
                DrawMode = SpriteDrawMode.Sliced,
                Color = Color.Clear,
                Order = SortingOrder.Shade,
            }),
        });
    }

    public void AddFist(GunEquipment equipment)
    {
        GameObject fist = equipment.Hand.GameObject.AddChild("Fist");
        fist.Transform.LocalPosition = GunHolder.Grip.ToVector3();
        var renderer = fist.Add(new SpriteRenderer { Sprite = Art.Get("Characters/Fist"), Order = SortingOrder.Hand });
        fist.Add(new CharacterHand { _renderer = renderer, _skinParent = Facing.Transform });
    }

    public CharacterFeedback AddHitFeedback(CharacterController controller) => Root.Add(new CharacterFeedback
    {
        _controller = controller,
        _bloodParticle = Debris.Blood,
        _hitFx = HitEffects.Hit,
        _criticalHitFx = HitEffects.CriticalHit,
        _bodyHitSound = Sounds.Get("body-hit"),
        _headHitSound = Sounds.Get("head-hit"),
    });

    /// <summary>At a mass of 1 the force is a speed: a somersault backwards, then a fall past the end of the landing.</summary>
    public OnDeathEffect AddDeath(string sound) => Root.Add(new OnDeathEffect
    {
        _deathSound = Sounds.Get(sound),
        _rbody = Root.Require<Body2D>(),
        _force = new(6, 9),
        _torque = 3.4f * _scale * _scale,
    });
}
