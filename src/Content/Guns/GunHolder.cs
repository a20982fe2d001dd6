using Game.Combat;
using TarnWick.Engine.Rendering;

namespace TarnWick.Content.Guns;

/// <summary>Lets a character's template hold and fire a gun. Give it the part that flips when the character turns.</summary>
public static class GunHolder
{
    /// <summary>The line and the wedge start at the hand, so they are enlarged to make up for what the gun hides.</summary>
    private const float AimScale = 1.3f;

    /// <summary>Where the fist belongs under <see cref="GunEquipment.Hand"/>, whose own axis runs through the barrel.</summary>
    public static Vector2 Grip => new(0, -0.27f);

    /// <summary>With the swinging aim, its line and its wedge. The player's own code equips the gun.</summary>
    public static GunEquipment AddToPlayer(GameObject facing, Vector2 handPosition)
    {
        GunEquipment equipment = AddHand(facing, handPosition, GameLayers.PlayerBullets, GameLayers.Enemies);
        facing.Add(new GunAimer { _aimLine = AimLine(equipment.Hand.GameObject) });
        facing.Add(Wedge(facing, handPosition));
        facing.Add(new GunTapTimingGame { _maxAngle = 55 });
        return equipment;
    }

    /// <param name="gun"><see cref="GunCatalogue.EnemyPistol"/>, or one from <see cref="GunCatalogue.ForBoss"/>.</param>
    /// <param name="scale">Of the hand and all that it holds.</param>
    public static GunEquipment AddToEnemy(GameObject facing, Vector2 handPosition, Gun gun, float scale = 1)
    {
        GunEquipment equipment = AddHand(facing, handPosition, GameLayers.EnemyBullets, GameLayers.Player);
        equipment.Hand.LocalScale = new(scale);
        equipment._startGun = gun;
        return equipment;
    }

    private static GunEquipment AddHand(GameObject facing, Vector2 position, int bulletLayer, int targetLayer)
    {
        Transform hand = facing.AddChild("Hand").Transform;
        hand.LocalPosition = position.ToVector3();
        facing.Add(new GunShooter { _updateGunDirection = true });
        return facing.Add(new GunEquipment { _gunHand = hand, _bulletLayer = bulletLayer, _shootLayer = targetLayer });
    }

    private static GameObject Enlarged(GameObject parent, Vector2 position = default)
    {
        GameObject aim = parent.AddChild("Aim");
        (aim.Transform.LocalPosition, aim.Transform.LocalScale) = (position.ToVector3(), new(AimScale));
        return aim;
    }

    private static SpriteRenderer AimLine(GameObject hand) => Enlarged(hand).AddChild("Aim line").Add(new SpriteRenderer
    {
        Sprite = Sprite.White,
        DrawMode = SpriteDrawMode.Sliced,
        Size = new(1, 0.08f),
        Order = SortingOrder.AimLine,
        Enabled = false,
    });

    /// <summary>A quarter disc, seen through a square that turns about its corner.</summary>
    private static GunRadialDisplay Wedge(GameObject facing, Vector2 position)
    {
        GameObject scaler = Enlarged(facing, position).AddChild("Wedge");
        GameObject hinge = scaler.AddChild("Hinge");
        GameObject window = hinge.AddChild("Window");
        (window.Transform.LocalPosition, window.Transform.LocalScale) = (new(1, 1, 0), new(2));

        var wedge = scaler.Add(new SpriteRenderer
        {
            Sprite = Art.Get("Shots/Wedge"),
            Mask = window.Add<SpriteMask>(),
            Order = SortingOrder.Body - 1,
            Enabled = false,
        });
        return new() { _aimSprite = wedge, _scaler = scaler.Transform, _mask = hinge.Transform };
    }
}
